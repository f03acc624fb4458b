/*
 * Moves small colliders about in an engine-only game and checks which contacts are reported and
 * what direct queries find. Circle and Box build named scene objects through Place, and Sensor
 * adds a Feeler that writes the name of whatever it touches to a shared list, in order of arrival.
 * Contact tests move a body, step the game and compare that list. Query tests call Physics
 * directly, mostly without a step, because queries must see changes at once.
 */
namespace Tests.Contacts;

public sealed class PhysicsTests : IDisposable
{
    private static readonly LayerSet s_monsters = new(2);

    private readonly TestGame _game = TestGame.EngineOnly(Fixture.Empty);
    private readonly List<string> _touched = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_touch_is_reported_once_in_the_step_and_again_only_after_parting_or_deactivation()
    {
        var monster = Circle("A", 0, 0);
        var bolt = Sensor(Circle("Bolt", 0, -3));
        _game.Step();

        // The centres are now 0.4 apart and the radii add up to 0.5, so the circles overlap, yet
        // nothing is reported until a step runs. Two further steps in contact must add no second
        // report.
        bolt.Position = new Vector2(0, -0.4f);
        Assert.Empty(_touched);
        _game.Step(3);
        Assert.Single(_touched);

        bolt.Position = new Vector2(0, -3);
        _game.Step();
        bolt.Position = Vector2.Zero;
        _game.Step();
        Assert.Equal(2, _touched.Count);

        // Switching off and on with no step between still counts as parting. The monster's turn
        // adds the third report and the bolt's the fourth.
        monster.Enabled = false;
        monster.Enabled = true;
        _game.Step(2);
        bolt.Owner.SetActive(false);
        bolt.Owner.SetActive(true);
        _game.Step(2);
        Assert.Equal(4, _touched.Count);
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void A_fast_body_meets_everything_on_its_first_move_in_order(bool isBox)
    {
        Circle("Far", 0.3f, 3);
        Box("Thin", 0, 1, new Vector2(4, 0.01f));
        Circle("Near", 0, -2);
        // Stands 0.8 to the side, beyond the 0.5 that its radius and the bolt's half width add up
        // to, so it must stay out of the list. Far, at 0.3, is within reach.
        Circle("Aside", 0.8f, 0);
        Collider collider = isBox ? Box("Bolt", 0, -5, new Vector2(0.5f)) : Circle("Bolt", 0, -5);
        var bolt = Sensor(collider);

        // Restarts the sweep where the bolt stands, before any step has run. The single jump to y
        // = 60 must then meet the bodies at -2, 1 and 3 in that order, not in the order they were
        // created.
        collider.RestartSweep();
        bolt.Position = new Vector2(0, 60);
        _game.Step(2);
        Assert.Equal(["Near", "Thin", "Far"], _touched);
    }

    [Fact]
    public void A_fast_body_cannot_jump_a_still_sensor_but_a_respawned_one_leaves_no_trail()
    {
        Sensor(Circle("Mine", 0, 0));
        var (dasher, pooled) = (Circle("Dasher", 0, 4), Circle("Pooled", 0, 4));
        _game.Step();

        // Both circles make the same jump across the mine, but this one is switched off and on
        // first, which has to discard its old position. Otherwise its sweep would touch the mine
        // as well.
        pooled.Owner.SetActive(false);
        pooled.Owner.SetActive(true);
        dasher.Transform.Position = pooled.Transform.Position = new Vector2(0, -4);
        _game.Step();
        Assert.Equal(["Dasher"], _touched);
    }

    [Fact]
    public void A_listener_may_release_and_spawn_and_undone_contacts_are_dropped()
    {
        var (_, doomed, _, _) = (Circle("A", 0, 1), Circle("B", 0, 2), Circle("C", 0, 3), Circle("D", 0, 4));
        var bolt = Sensor(Circle("Bolt", 0, 0));
        // This handler is subscribed after the one from Sensor, so a name is noted before the
        // handler acts on it. At A it disables B, which lies ahead on the same sweep; at C it
        // switches the bolt off, so D is dropped. Splinter is spawned far from the path to show
        // that adding a body during the reports does no harm to them.
        bolt.Require<Feeler>().Touched += other =>
        {
            doomed.Enabled = false;
            Circle("Splinter", 9, 9);
            bolt.Owner.SetActive(other.Name != "C");
        };
        _game.Step();

        bolt.Position = new Vector2(0, 5);
        _game.Step(2);
        Assert.Equal(["A", "C"], _touched);
    }

    [Fact]
    public void Queries_see_moves_scales_turns_and_layers_at_once()
    {
        var parent = new SceneObject("Parent").Transform;
        var plank = Box("Plank", 0, 0, new Vector2(2, 0.1f));
        plank.Transform.SetParent(parent);
        Circle("Other layer", 5, 8).Owner.Layer = LayerSet.Default;
        var found = new Collider[4];
        Assert.Equal(1, Physics.OverlapCircle(Vector2.Zero, 3, s_monsters, found));

        (parent.Position, parent.Rotation, parent.LocalScale) = (new Vector2(5, 5), 90, new Vector2(3));
        Assert.Equal(0, Physics.OverlapCircle(Vector2.Zero, 3, s_monsters, found));
        Assert.Equal(1, Physics.OverlapCircle(new Vector2(5, 8.2f), 0.25f, s_monsters, found));
        Assert.Equal(0, Physics.OverlapCircle(new Vector2(5.35f, 8.2f), 0.25f, s_monsters, found));
        Assert.Same(plank, Physics.FindAt<BoxCollider>(new Vector2(5.1f, 2.1f)));
        Assert.Null(Physics.FindAt<BoxCollider>(new Vector2(5.2f, 2.1f)));
    }

    [Fact]
    public void A_body_set_where_it_stands_drops_the_sweep_of_its_last_move_and_takes_its_new_layer()
    {
        var walker = Circle("Walker", 0, 0);
        _game.Step();
        walker.Transform.Position = new Vector2(0, 4);
        _game.Step();

        // Assigning the position it already has must end the sweep left by the move from 0 to 4,
        // so the extent shrinks back to that of the bare shape.
        walker.Transform.Position = new Vector2(0, 4);
        _game.Step();
        Assert.Equal(walker.Shape.Extent, walker.Extent);

        walker.Owner.Layer = LayerSet.Default;
        // The new layer is taken up along with this assignment, and the query sees it without a
        // step.
        walker.Transform.Position = new Vector2(0, 4);
        Assert.Equal(0, Physics.OverlapCircle(new Vector2(0, 4), 1, s_monsters, new Collider[1]));
    }

    /// <summary>
    /// Two radii of 0.25 make hits begin 0.5 before the centres meet, so circles at 2 and 4 give
    /// 1.5 and 3.5. With room for two the farthest is dropped although it was created first, and a
    /// cast of length 0 still reports the overlap.
    /// </summary>
    [Theory]
    [InlineData(10, 8, "Inside 0, Near 1.5, Far 3.5"), InlineData(10, 2, "Inside 0, Near 1.5"), InlineData(0, 8, "Inside 0")]
    public void A_cast_keeps_the_nearest_hits_in_order_initial_overlaps_included(float distance, int room, string expected)
    {
        Circle("Far", 0, -4);
        Circle("Inside", 0.2f, 0.1f);
        Circle("Behind", 0, 1);
        Circle("Near", 0, -2);
        var hits = new CastHit[room];

        var count = Physics.CircleCast(Vector2.Zero, 0.25f, new Vector2(0, -distance), distance, s_monsters, hits);
        var met = hits[..count].Select(hit => FormattableString.Invariant($"{hit.Collider.Name} {hit.Distance:0.##}"));
        Assert.Equal(expected, string.Join(", ", met));
    }

    [Fact]
    public void A_crowded_cell_keeps_its_colliders_in_the_order_they_came_as_some_leave_and_return()
    {
        var crowd = Enumerable.Range(0, 40).Select(i => Circle($"{i}", 0.3f + (i % 5 * 0.1f), 0.3f + (i / 5 * 0.05f))).ToList();
        var found = new Collider[64];
        void MoveTo(IEnumerable<Collider> colliders, Vector2 place)
        {
            foreach (var collider in colliders)
            {
                collider.Transform.Position = place;
                collider.RestartSweep();
            }

            // The count is ignored. Since queries see moves at once, this one makes the batch of
            // moves take effect before the next batch is made.
            Physics.OverlapCircle(place, 0.1f, s_monsters, found);
        }

        // Of the 40 circles, 14 leave and 7 of those return in reverse. The result must list the
        // 26 that stayed in their old order, followed by 36, 30 and so on down to 0.
        MoveTo(crowd.Where((_, i) => i % 3 == 0), new Vector2(5, 5));
        MoveTo(crowd.Where((_, i) => i % 6 == 0).Reverse(), new Vector2(0.5f, 0.5f));

        var count = Physics.OverlapCircle(new Vector2(0.5f, 0.5f), 0.45f, s_monsters, found);
        var expected = Enumerable.Range(0, 40).Where(i => i % 3 != 0).Concat(Enumerable.Range(0, 40).Where(i => i % 6 == 0).Reverse());
        Assert.Equal(string.Join(" ", expected), string.Join(" ", found[..count].Select(collider => collider.Name)));
    }

    private static CircleCollider Circle(string name, float x, float y) => Place(name, x, y, new CircleCollider { Radius = 0.25f });

    private static BoxCollider Box(string name, float x, float y, Vector2 size) => Place(name, x, y, new BoxCollider { Size = size });

    private static T Place<T>(string name, float x, float y, T collider) where T : Collider
    {
        // Layer and position are set before the collider is added, so it joins the world at its
        // final place and has no move from the origin to sweep.
        var owner = new SceneObject(name) { Layer = s_monsters };
        owner.Transform.Position = new Vector2(x, y);
        return (T)owner.Add(collider);
    }

    private Transform Sensor(Collider collider)
    {
        // The collider is off while the listener is added, so that by the time it is enabled its
        // owner already has the Feeler.
        collider.Enabled = false;
        collider.Owner.Add<Feeler>().Touched += other => _touched.Add(other.Name);
        collider.Enabled = true;
        return collider.Transform;
    }

    private sealed class Feeler : Component, ITriggerListener
    {
        public event Action<Collider>? Touched;

        public void OnTriggerEnter(Collider other) => Touched?.Invoke(other);
    }
}
