/*
 * Checks when [Inject] fields are filled in spawned objects, loaded assets, clones and objects
 * made by code. Yard holds small templates built from the classes nested at the end. The Villager
 * systems write to Diary as they start, so the tests can read from it which systems were made and
 * in what order.
 */
namespace Tests.Framework;

public sealed class InjectionTests() : FrameworkTest(Yard)
{
    /// <summary>
    /// Static because it is passed to the base constructor, before any instance member can be used.
    /// The shed is inactive so that its copy stays unwired until a test activates it.
    /// </summary>
    private static readonly ContentSource Yard = Fixture.Empty
        .With("shed.yaml", """
            active: false
            components: { Tool: {} }
            children: { Handle: { components: { Grip: {} } } }
            """)
        .With("bench.yaml", "components: { Bench: {} }")
        .With("tower.yaml", "components: { Belfry: {} }")
        .With("almanac.yaml", "{ type: Almanac, pages: [ {} ] }")
        .With("ledger.yaml", "{ type: Ledger, lines: [ {} ] }");

    [Fact]
    public void A_copy_has_what_the_registry_gives_it_from_the_moment_it_is_made_and_its_relatives_once_it_is_wired()
    {
        var smith = Injector.Instance.Require<Smith>();
        var tool = Spawn("shed").Require<Tool>();
        var loft = new SceneObject("Loft");
        // Must come before Add, so that the new Tool is not wired at once.
        loft.SetActive(false);
        var added = loft.Add<Tool>();

        Assert.Equal([smith, smith], new[] { tool.Smith, added.Smith });
        // The grip sits on a child object, so it is looked up only when the tool is wired, unlike
        // the smith, which comes from the registry.
        Assert.Null(tool.Grip);

        tool.Owner.SetActive(true);
        Assert.Equal("Handle", tool.Grip?.Name);
    }

    [Fact]
    public void Content_read_during_start_up_waits_for_its_systems_to_be_made_in_their_turn_and_later_content_makes_them()
    {
        // Reader stands before Smith, so it loads the almanac while there is no Smith yet. Loading
        // must not make Smith out of turn; the page is filled afterwards.
        VexEntry.Configure(new CodeModule("Village", typeof(Reader), typeof(Smith)));

        Assert.Equal(["Reader starts", "its page waits", "Smith starts"], Diary);
        Assert.Same(Injector.Instance.Require<Smith>(), Injector.Instance.Require<Reader>().Almanac.Pages[0].Smith);

        // Cooper is not in the module, so it is this load, after start-up, that makes it.
        var line = Content.Load<Ledger>("ledger").Lines[0];
        Assert.Equal("Cooper starts", Diary[^1]);
        Assert.Same(Injector.Instance.Require<Cooper>(), line.Cooper);
    }

    [Fact]
    public void A_record_copied_with_a_component_follows_a_singleton_only_while_that_component_lives()
    {
        var (gone, kept) = (Spawn("bench").Require<Bench>(), Spawn("bench").Require<Bench>());
        // Destroyed before any Belfry exists, so its note must not pick up the one spawned below,
        // while the note of the living bench does.
        gone.Owner.Destroy();
        Step();

        var belfry = Spawn("tower").Require<Belfry>();

        Assert.Same(belfry, kept.Note.Belfry);
        Assert.Null(gone.Note.Belfry);
    }

    [Fact]
    public void Objects_made_from_templates_by_code_are_filled_and_a_lazy_field_makes_its_system_when_first_asked()
    {
        var template = new Page();
        var (copy, made) = (template.Clone(), DIExtensions.Make<Page>());
        // A plain new leaves the field empty; only Clone and Make fill it.
        Assert.Null(template.Smith);
        Assert.NotNull(copy.Smith);
        Assert.Same(copy.Smith, made.Smith);

        // Drops the entry that Smith left when it was made for the copy.
        Diary.Clear();
        var baker = Injector.Instance.Require<Baker>();
        Assert.Equal(["Baker starts"], Diary);
        // Reading Value is what makes the Oven. Until then only the Baker has started.
        var oven = baker.Oven.Value;
        Assert.Equal(["Baker starts", "Oven starts"], Diary);
        Assert.Same(Injector.Instance.Require<Oven>(), oven);
    }

    private abstract class Villager : IInitializable
    {
        /// <summary>
        /// Notes the name of the concrete class, so each system can be told apart in Diary.
        /// </summary>
        public virtual void Initialize() => Diary.Add($"{GetType().Name} starts");
    }

    [AutoRegistry]
    private sealed class Smith : Villager;

    [AutoRegistry]
    private sealed class Cooper : Villager;

    [AutoRegistry]
    private sealed class Oven : Villager;

    [AutoRegistry]
    private sealed class Baker : Villager
    {
        [Inject] public readonly Lazy<Oven> Oven = null!;
    }

    [AutoRegistry]
    private sealed class Reader : Villager
    {
        public Almanac Almanac { get; private set; } = null!;

        public override void Initialize()
        {
            base.Initialize();
            Almanac = Content.Load<Almanac>("almanac");
            // Records the state at the moment of loading, since by the time the test looks the
            // page has been filled.
            Diary.Add(Almanac.Pages[0].Smith is null ? "its page waits" : "its page has its smith");
        }
    }

    private sealed class Almanac : Asset
    {
        [Designer] public Page[] Pages { get; init; } = [];
    }

    private sealed class Page
    {
        [Inject] public readonly Smith? Smith = null;
    }

    private sealed class Ledger : Asset
    {
        [Designer] public Line[] Lines { get; init; } = [];
    }

    private sealed class Line
    {
        [Inject] public readonly Cooper? Cooper = null;
    }

    private sealed class Tool : VexBehaviour
    {
        [Inject] public readonly Smith? Smith = null;
        [Inject] public readonly Grip? Grip = null;
    }

    private sealed class Grip : Component;

    private sealed class Bench : Component
    {
        [Designer] public Note Note { get; init; } = new();
    }

    private sealed class Note
    {
        /// <summary>
        /// A note is a plain object inside a component, so its link to the singleton lasts only as
        /// long as the bench that owns it.
        /// </summary>
        [Inject(InjectParams.UseGlobal)] public readonly Belfry? Belfry = null;
    }

    [DynamicSingleton]
    private sealed class Belfry : VexBehaviour;
}
