namespace Tests.Assets;

public sealed class ContentLoadingTests
{
    private const string Lantern = """
        components:
          Lamp: { watts: 40, label: porch light, shade: "#Shade", trim: !Tassel { length: 2, tiedTo: "#Shade" } }
        children:
          Shade:
            position: [1, 2]
            children: { Fringe: {} }
          Cord: {}
        """;

    [Fact]
    public void A_template_extends_overrides_and_nests_others()
    {
        using var game = TestGame.EngineOnly(Fixture.Empty.With("kit/lantern.yaml", Lantern).With("kit/porch.yaml", """
            children:
              Left: { extends: ./lantern }
              Right:
                extends: kit/lantern
                components: { Lamp: { trim: { length: 5 } } }
                children:
                  Cord: ~
                  Shade/Fringe: { active: false }
                  Hook: { before: Shade }
            """));

        var lamps = Content.Load<SceneObject>("kit/porch").GetAllInChildren<Lamp>();

        Assert.Equal([(40, 2), (40, 5)], lamps.Select(lamp => (lamp.Watts, ((Tassel)lamp.Trim!).Length)));
        Assert.Equal(["PORCH LIGHT", "PORCH LIGHT"], lamps.Select(lamp => lamp.Label));
        Assert.Equal(["porch/Left/Shade", "porch/Right/Shade"], lamps.Select(lamp => lamp.Shade.Owner.Path));
        Assert.Equal(["Hook", "Shade"], lamps[1].Transform.Children.Select(child => child.Name));
        Assert.False(lamps[1].Transform.Find("Shade/Fringe")!.Owner.IsActiveSelf);
        Assert.Empty(lamps[0].Bulbs);
        Assert.DoesNotContain(lamps, lamp => lamp.HasWoken);
    }

    [Fact]
    public void A_copy_has_its_own_records_and_references_but_shares_assets()
    {
        using var game = TestGame.EngineOnly(Fixture.Empty
            .With("lantern.yaml", Lantern).Patched("lantern.yaml", "components: { Lamp: { bulbs: [bulbs/warm] } }")
            .With("bulbs.yaml", "assets: { warm: { type: Bulb, spare: ./cold }, cold: { type: Bulb, spare: ./warm } }"));
        var template = Content.Load<Lamp>("lantern");

        var first = template.Instantiate();
        first.Watts = 60;
        var second = first.Instantiate(new Vector2(3, 3));

        Assert.Equal((40, 60), (template.Watts, second.Watts));
        Assert.Equal(new Vector2(4, 5), second.Shade.Position);
        Assert.Same(second.Shade.Owner, ((Tassel)second.Trim!).TiedTo);
        Assert.NotSame(first.Trim, second.Trim);
        Assert.Same(template.Bulbs[0], second.Bulbs[0].Spare!.Spare);
        Assert.Equal(["cold", "warm"], Content.LoadAll<Bulb>("bulbs").Select(bulb => bulb.Name));
    }

    [Fact]
    public void Bound_calls_reach_the_copy_with_values_and_constants()
    {
        using var game = TestGame.EngineOnly(Fixture.Empty.With("lantern.yaml", Lantern).Patched("lantern.yaml", """
            components:
              Lamp:
                lit: ["#self Lamp.Watts $.Length", "#Cord SceneObject.SetActive false", "#Shade Transform.Name 'Red shade'"]
            """));
        var lamp = Content.Load<Lamp>("lantern").Instantiate();

        lamp.Lit.Invoke("seven");

        Assert.Equal(5, lamp.Watts);
        Assert.False(lamp.Transform.Find("Cord")!.Owner.IsActive);
        Assert.Equal("Red shade", lamp.Shade.Name);
    }

    [Fact]
    public void A_call_binds_the_overload_that_takes_no_text_and_the_fewest_arguments_that_fit()
    {
        using var game = TestGame.EngineOnly(Fixture.Empty.With("lantern.yaml", Lantern).Patched("lantern.yaml", """
            components: { Lamp: { lit: ["#self Lamp.Turn 7", "#self Lamp.Turn bright"] } }
            """));
        var lamp = Content.Load<Lamp>("lantern").Instantiate();

        lamp.Lit.Invoke("on");

        Assert.Equal((7, 0, "BRIGHT"), (lamp.Watts, lamp.Hours, lamp.Label));
    }

    [Theory]
    [InlineData("#self Lamp.Dim", "no 'Dim' to call"), InlineData("#self Lamp.Hours 3", "no 'Hours' to call")]
    [InlineData("#self Lamp.Watts $._stringLength", "no '_stringLength'")]
    public void A_call_reaches_only_what_a_class_offers_to_anyone(string call, string complaint)
    {
        var source = Fixture.Empty.With("lantern.yaml", Lantern).Patched("lantern.yaml", $"components: {{ Lamp: {{ lit: [\"{call}\"] }} }}");

        Assert.Contains(complaint, Assert.Throws<ContentException>(new ContentLibrary(source).CheckEverything).Message);
    }

    [Fact]
    public void A_nested_template_reaches_its_own_root_through_its_parents()
    {
        using var game = TestGame.EngineOnly(Fixture.Empty
            .With("post.yaml", """children: { Arm: { children: { Light: { components: { Lamp: { shade: "#../.." } } } } } }""")
            .With("street.yaml", "children: { North: { extends: post }, South: { extends: post } }"));

        var lamps = Content.Load<SceneObject>("street").GetAllInChildren<Lamp>();

        Assert.Equal(["North", "South"], lamps.Select(lamp => lamp.Shade.Name));
    }

    [Fact]
    public void A_checked_library_lets_go_of_what_it_built_yet_builds_what_only_others_extend_and_reports_later_mistakes()
    {
        using var game = TestGame.EngineOnly(Fixture.Empty.With("kit/lantern.yaml", Lantern)
            .With("kit/porch.yaml", "children: { Left: { extends: ./lantern } }")
            .With("bulbs.yaml", "assets: { warm: { type: Bulb, spare: ./warm } }"));
        var library = Runtime.Current.Content;
        library.CheckEverything();
        var porch = library.Load<SceneObject>("kit/porch");

        library.LetGoOfBuiltDocuments();

        Assert.Null(library.Source.Document("kit/porch"));
        Assert.Same(porch, library.Load<SceneObject>("kit/porch"));
        Assert.Equal(["bulbs/warm"], library.LoadAll(typeof(Bulb)).Select(bulb => bulb.ContentId));
        Assert.Equal(40, library.Load<Lamp>("kit/lantern").Watts);
        Assert.True(library.Source.Contains("kit/porch"));
        var unknown = Assert.Throws<ContentException>(() => library.Load<SceneObject>("kit/porsh"));
        Assert.Contains("'kit/porch'", unknown.Message);
    }

    [Fact]
    public void Every_mistake_is_reported_at_once_with_its_place_and_the_nearest_name()
    {
        var source = Fixture.Empty
            .With("a.yaml", "type: Bulb\nguid: same")
            .With("b.yaml", "type: Bulb\nguid: same\nspare: aa")
            .With("c.yaml", """
                components:
                  Lmap: {}
                  Lamp:
                    wats: 1
                    shade: "#Shad"
                    trim: !Tasel {}
                    lit: "#Shade SceneObject.SetActiv true"
                children:
                  Shade: { scale: big, components: { Lamp: {} } }
                """)
            .With("d.yaml", "extends: d")
            .With("e.yaml", "children: [\n")
            .With("f.svg", "<svg viewBox='0 0 1 1'>\n<g>\n</svg>")
            .With("g.yaml", $"a: 1\nb: {new string('[', 5000)}{new string(']', 5000)}");

        var errors = Assert.Throws<ContentException>(new ContentLibrary(source).CheckEverything).Errors;

        (string Place, string Says)[] expected =
        [
            ("b.yaml:2", "already used at a.yaml:2"), ("b.yaml:3", "mean 'a'"), ("c.yaml:2", "mean 'Lamp'"),
            ("c.yaml:4", "mean 'watts'"), ("c.yaml:5", "mean 'Shade'"), ("c.yaml:6", "mean 'Tassel'"),
            ("c.yaml:7", "mean 'SetActive'"), ("c.yaml:9", "'big'"), ("c.yaml:9", "needs 'shade'"),
            ("d.yaml:1", "extending itself"), ("e.yaml:", ""), ("f.svg:3", "'g'"), ("g.yaml:2", "nested more than 100 deep"),
        ];
        Assert.Equal(expected.Length, errors.Count);
        Assert.All(expected.Zip(errors), pair => Assert.Matches($"^{pair.First.Place}.*{pair.First.Says}", pair.Second.ToString()));
    }

    [Theory]
    [InlineData("{ anchor: top-right, position: [-10, -20], size: [40, 30] }", 50, 0, 40, 30)]
    [InlineData("{ anchor: fill, margin: [10, 20, 30, 40] }", -90, -10, 160, 40)]
    [InlineData("{ anchor: fill-bottom, size: [0, 25], margin: 5 }", -95, -50, 190, 25)]
    public void A_box_sits_where_its_anchor_says(string box, float x, float y, float width, float height)
    {
        using var game = TestGame.EngineOnly(Fixture.Empty.With("p.yaml", $"box: {{ size: [200, 100] }}\nchildren: {{ C: {{ box: {box} }} }}"));

        var panel = Content.Load<SceneObject>("p").Instantiate();

        Assert.Equal(new Rect(x, y, width, height), panel.Transform.Children[0].Box.WorldRect);
    }

    private interface ITrim;

    private sealed class Tassel : ITrim
    {
        [Designer] public int Length { get; }

        [Designer] public SceneObject? TiedTo { get; }
    }

    private sealed class Bulb : Asset
    {
        [Designer, Unique] public string GUID { get; } = "";

        [Designer] public Bulb? Spare { get; }
    }

    private sealed class Lamp : Component
    {
        [Designer] public int Watts { get; set; }

        // A setter with a body of its own is called, not stepped round.
        [Designer] public string Label { get; set => field = value.ToUpperInvariant(); } = "";

        [Designer] public Transform Shade { get; } = null!;

        [Designer] public ITrim? Trim { get; }

        [Designer] public List<Bulb> Bulbs { get; } = null!;

        [Designer] public Signal<string> Lit { get; } = new();

        public int Hours { get; private set; }

        internal void Dim() => (Watts, Hours) = (0, Hours + 1);

        public void Turn(string setting) => Label = setting;

        public void Turn(int watts, int hours = 0) => (Watts, Hours) = (watts, hours + 1);

        public void Turn(int watts) => Watts = watts;
    }
}
