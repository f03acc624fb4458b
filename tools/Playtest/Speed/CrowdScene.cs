/*
 * Supplies the templates of a synthetic crowd and fills a scene with them. AddTo must have put its
 * templates into the content that the engine runs on before Build can load them. Every spawned
 * object gets a Wanderer, which moves it along PlaceOf each frame. FloorScene draws from the same
 * art lists, particle size and PlaceOf, so a change to these alters both sides of the engine's
 * comparison.
 */
namespace Playtest;

/// <summary>The benchmark's scene: wandering monsters sorted by depth, fountains of particles and changing numbers.</summary>
internal static class CrowdScene
{
    public const int Sprites = 300;
    /// <summary>
    /// Shared out evenly, 1500 over 30 fountains making 50 each. The division is in whole numbers,
    /// so keep this a multiple of Fountains.
    /// </summary>
    public const int Particles = 1500;
    public const float ParticleSize = 0.7f;
    public const string BackdropArt = "art/locations/meadow/backdrop";

    public static readonly string[] SpriteArt = ["art/enemies/pea/body", "art/enemies/sprout/body", "art/fx/shots/bolt"];
    public static readonly string[] ParticleArt = ["art/fx/particles/spark", "art/fx/particles/leaf", "art/fx/particles/star"];

    private const int Fountains = 30;
    private const int Labels = 60;

    public static void Build()
    {
        // The stage comes first, because the labels are hung under its Numbers object.
        var stage = Content.Load<SceneObject>("crowd/stage").Instantiate(null);
        for (var i = 0; i < Sprites; i++)
            Spawn("crowd/monster", null).Require<SpriteRenderer>().Sprite = Content.Load<Sprite>(SpriteArt[i % SpriteArt.Length]);
        for (var i = 0; i < Fountains; i++)
            Spawn("crowd/fountain", null);
        for (var i = 0; i < Labels; i++)
            Spawn("crowd/number", stage.Transform.Find("Numbers"));
    }

    /// <summary>
    /// The fountains are kept full: a rate of 600 with lifetimes of at least 0.4 would sustain some
    /// 240 particles, well over the cap of 50. Their text is formatted invariantly, since a culture
    /// with decimal commas would write the size 0.7 as 0,7 and spoil the YAML.
    /// </summary>
    public static ContentSource AddTo(ContentSource content) => content
        .With("crowd/stage.yaml", $$"""
            children:
              Backdrop: { components: { SpriteRenderer: { sprite: {{BackdropArt}}, order: -100 } } }
              Numbers: { box: {}, components: { Canvas: {} } }
            """)
        .With("crowd/monster.yaml", "components: { DrawGroup: { sortByY: true }, SpriteRenderer: {} }")
        .With("crowd/number.yaml", "{ box: { size: [120, 30] }, components: { Label: { size: 22 } } }")
        .With("crowd/fountain.yaml", FormattableString.Invariant($"""
            components:
              ParticleSystem:
                order: 10
                sprites: [{string.Join(", ", ParticleArt)}]
                loop: true
                rate: 600
                maxParticles: {Particles / Fountains}
                lifetime: [0.4, 0.8]
                speed: [0.5, 1.5]
                gravity: 1
                size: {ParticleSize}
                spin: [-200, 200]
                alphaOverLife: [1, 1, 0.2]
            """));

    /// <summary>Where the thing with a number is at a time: well inside the playfield, so that nothing is culled.</summary>
    public static Vector2 PlaceOf(int number, float time) =>
        new(MathF.Sin(number * 12.9f + time * 0.7f) * 2.5f, MathF.Sin(number * 78.2f + time * 0.4f) * 4.3f);

    private static SceneObject Spawn(string template, Transform? parent)
    {
        var spawned = Content.Load<SceneObject>(template).Instantiate(parent);
        // The random number sets where on its path the object starts, so that the crowd does not
        // move as one.
        spawned.Add(new Wanderer(Rng.Cosmetic.Range(0, 10_000)));
        return spawned;
    }

    /// <summary>Keeps its object moving and squashing, and its label counting and fading.</summary>
    private sealed class Wanderer(int number) : Component
    {
        private const int FramesPerHit = 10;
        private static readonly string[] Hits = ["7", "35", "48", "126", "309!"];

        /// <summary>
        /// Stays null on monsters and fountains, which then skip the text and colour work in
        /// OnUpdate.
        /// </summary>
        private Label? _label;

        protected override void OnWake() => _label = Get<Label>();

        protected override void OnUpdate()
        {
            var time = (float)Time.Elapsed;
            // Swings between -1 and 1. The width goes from 0.95 to 1.05 while the height goes the
            // other way, and a label's alpha runs from 0.8 to 1.
            var beat = MathF.Sin(number + time * 8);
            Transform.Position = PlaceOf(number, time);
            Transform.LocalScale = new Vector2(1 + beat * 0.05f, 1 - beat * 0.05f);
            if (_label is null)
                return;

            // Whole-number division holds each text for ten frames: number 7 at frame 25 gives 32
            // / 10 = 3, so "126". Differing numbers spread the changes over different frames.
            _label.Text = Hits[(number + Time.Frame) / FramesPerHit % Hits.Length];
            _label.Color = Color.White.WithAlpha(0.9f + beat * 0.1f);
        }
    }
}
