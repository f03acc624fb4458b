/*
 * Checks how scene components are wired, hidden, shown and disposed, and how their injected fields
 * are filled. Two kinds of content are used: the scenes square and field, entered by index through
 * Enter, and a house that is spawned hidden and wired by hand. Components report through the
 * Diary, while WhoHearsTheNews raises a global event and lists the objects that receive it. The
 * last test differs from the rest: it reads the compiled code of the components to find overrides
 * that skip their base step.
 */
using System.Reflection;

namespace Tests.Framework;

public sealed class VexBehaviourTests() : FrameworkTest(Town)
{
    /// <summary>
    /// The place in the scene list is the index that Enter takes: 0 is the square with all its
    /// people, 1 is the empty field that forces them out.
    /// </summary>
    private static readonly ContentSource Town = Fixture.Empty
        .With("settings/scenes.yaml", "{ type: SceneList, scenes: [square, field] }")
        .With("field.yaml", "children: {}")
        .With("square.yaml", """
            children:
              Stall: { components: { Townsman: {} } }
              Asleep: { active: false, components: { Townsman: {} } }
              Shutter: { active: false, components: { HiddenTownsman: {} } }
              Switched off: { active: false, components: { HiddenTownsman: { enabled: false } } }
              Stubborn: { active: false, components: { StubbornTownsman: {} } }
              Visitor: { components: { TowerVisitor: {} } }
              Tower: { components: { ClockTower: {} } }
            """)
        .With("house.yaml", """
            active: false
            components: { Gossip: {} }
            children:
              Parlour:
                components: { Neighbour: {} }
                children: { Nook: { components: { Neighbour: {} } } }
              Attic: { active: false, components: { Neighbour: {} } }
            """);

    [Listener]
    private interface INewsListener
    {
        void OnNews();
    }

    /// <summary>
    /// Whispers are not global. They travel from a raiser to the listeners below it in the same
    /// tree.
    /// </summary>
    [Listener(global: false)]
    private interface IWhisperListener
    {
        void OnWhisper();
    }

    [Fact]
    public void Hidden_panels_listen_from_scene_load_and_once_shown_only_while_enabled_unless_they_override_that()
    {
        Enter(0);
        // Asleep is missing because it is inactive and lacks DisableInitialize. Switched off has
        // the attribute, but its component is disabled, and that keeps it out as well.
        Assert.Equal(["Stall", "Shutter", "Stubborn"], WhoHearsTheNews());

        // Being shown once ends the special treatment of a hidden panel: Shutter goes quiet when
        // it is hidden again. Stubborn goes on listening because it overrides ListensWhileHidden.
        foreach (var name in new[] { "Shutter", "Stubborn", "Stall" })
        {
            Root(name).SetActive(true);
            Root(name).SetActive(false);
        }

        Assert.Equal(["Stubborn"], WhoHearsTheNews());

        // Stall joins anew when it is shown, so it now comes after Stubborn.
        Root("Stall").SetActive(true);
        Assert.Equal(["Stubborn", "Stall"], WhoHearsTheNews());
    }

    [Fact]
    public void Every_wired_component_is_disposed_once_with_its_scene_whether_or_not_it_was_ever_shown()
    {
        Enter(0);
        // This shows one hidden panel and leaves Shutter unseen, so the list covers both ways of
        // reaching disposal. The lines are sorted before comparing, because the order of disposal
        // is not part of the rule.
        Root("Stubborn").SetActive(true);
        Enter(1);
        Assert.Equal(["Shutter disposed", "Stall disposed", "Stubborn disposed"], Diary.Order());
        Assert.Empty(WhoHearsTheNews());

        // This time one of the catchers is the one that came back to the pool.
        Enter(0);
        Enter(1);
        Assert.Equal(["Shutter disposed", "Stall disposed", "Stubborn disposed"], Diary.Order());
    }

    [Fact]
    public void A_catcher_is_neither_a_child_of_its_panel_nor_copied_with_it()
    {
        Enter(0);
        var shutter = Root("Shutter");

        // The copy is made from a panel that was never shown and is destroyed at once. A catcher
        // copied along with it would report a disposal in the Diary.
        shutter.Instantiate(null).Destroy();
        Step();

        Assert.Empty(shutter.Transform.Children);
        Assert.Empty(Diary);
    }

    [Fact]
    public void Fields_follow_a_dynamic_singleton_from_scene_to_scene_whichever_wakes_first()
    {
        // The keeper must exist before the first scene loads, because its list records every
        // change of tower from then on.
        var keeper = Injector.Instance.Require<TowerKeeper>();
        Enter(0);
        // Visitor stands before Tower in the scene content, and its field is filled all the same.
        var (first, visitor) = (Root("Tower").Get<ClockTower>(), Root("Visitor").Require<TowerVisitor>());
        Assert.Same(first, visitor.Tower);

        Enter(1);
        Enter(0);

        // Leaving the square sets the keeper's field to null and coming back sets the new tower.
        // The old visitor left with its scene and still holds the first tower.
        Assert.Equal([first, null, Root("Tower").Get<ClockTower>()], keeper.Seen);
        Assert.Same(first, visitor.Tower);
    }

    [Fact]
    public void Component_fields_come_from_the_owners_tree_even_while_it_is_hidden()
    {
        var house = Spawn("house");
        var gossip = house.Require<Gossip>();
        var nook = house.Transform.Find("Parlour/Nook")!.Require<Neighbour>();

        // The house is hidden, so the test asks for the injection itself.
        Injector.Instance.RegistryInjection(gossip);
        Injector.Instance.RegistryInjection(nook);

        Assert.Equal("Parlour", gossip.Nearest.Name);
        // The whole house is inactive, yet Parlour and Nook count as shown. Only Attic, which is
        // switched off itself, needs IncludeInactive to be found.
        Assert.Equal(["Parlour", "Nook"], gossip.Shown.Select(neighbour => neighbour.Name));
        Assert.Equal(["Parlour", "Nook", "Attic"], gossip.All.Select(neighbour => neighbour.Name));
        Assert.Same(gossip, nook.Gossip);
        Assert.Null(gossip.Missing);
        Assert.Contains(Run.Log.Warnings, warning => warning.StartsWith("Fail inject", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void A_hidden_raiser_is_linked_to_the_listeners_below_it_whichever_is_wired_first(bool raiserFirst)
    {
        var house = Spawn("house");
        // A second house with the same parts is shown further down. Its neighbours must stay
        // silent, since a whisper belongs to the tree of its raiser.
        var elsewhere = Spawn("house");
        var parts = house.GetAllInChildren<VexBehaviour>();
        if (!raiserFirst)
            parts.Reverse();
        parts.ForEach(part => Injector.Instance.RegistryInjection(part));
        Injector.Instance.RegistryInjection(house.Transform.Find("Attic")!.Require<Neighbour>());
        elsewhere.SetActive(true);

        house.Require<Gossip>().GetVexAction<IWhisperListener>().Invoke(listener => listener.OnWhisper());

        Assert.Equal(["Parlour", "Nook", "Attic"], Diary);
    }

    [Fact]
    public void Components_that_listen_while_hidden_say_so_instead_of_leaving_out_the_base_show_and_hide_steps()
    {
        // DeclaredOnly limits the search to methods a class writes itself; an inherited step needs
        // no check.
        const BindingFlags Declared = BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        var skipping =
            from module in new[] { typeof(Game.GameRun), typeof(VexBehaviour), typeof(DIExtensions) }
            from type in module.Assembly.GetTypes()
            where type.IsSubclassOf(typeof(VexBehaviour))
            from name in new[] { "OnEnable", "OnDisable" }
            let step = type.GetMethod(name, Declared, Type.EmptyTypes)
            where step is not null && !CallsItsBase(step)
            select $"{type.Name}.{name}";

        Assert.Empty(skipping);
    }

    /// <summary>
    /// Looks through the raw instruction bytes for a direct call, which is how a call to a base
    /// method is compiled, followed by a four-byte method token. It tries every position instead of
    /// decoding instructions, so some matches are chance bytes. The name and the declaring type
    /// then decide whether the method found is really the base step.
    /// </summary>
    private static bool CallsItsBase(MethodInfo step)
    {
        const byte Call = 0x28;
        var body = step.GetMethodBody()!.GetILAsByteArray()!;
        // The bound leaves room for the token: in a body of five bytes only position 0 can hold a
        // whole call.
        for (var i = 0; i + 4 < body.Length; i++)
        {
            try
            {
                if (body[i] == Call && step.Module.ResolveMethod(BitConverter.ToInt32(body, i + 1)) is { } called
                    && called.Name == step.Name && called.DeclaringType!.IsAssignableFrom(step.DeclaringType!.BaseType))
                    return true;
            }
            catch (ArgumentException)
            {
                // The byte was part of another instruction.
            }
        }

        return false;
    }

    private static SceneObject Root(string name) => Scenes.Roots.First(root => root.Name == name);

    private static List<string> WhoHearsTheNews()
    {
        // The names are gathered by the raising lambda, not by the listeners, which is why OnNews
        // can stay empty.
        var names = new List<string>();
        VexEventSystem.Instance.GetVexAction<INewsListener>(listener => names.Add(((Component)listener).Name));
        return names;
    }

    private void Enter(int scene)
    {
        // The diary is cleared before loading, so it holds only what the change of scene itself
        // causes, including the disposals of the scene being left.
        Diary.Clear();
        Scenes.Load(scene);
        Step();
    }

    private class Townsman : VexBehaviour, INewsListener
    {
        public void OnNews()
        {
        }

        protected override void OnDispose() => Diary.Add($"{Name} disposed");
    }

    [DisableInitialize]
    private class HiddenTownsman : Townsman;

    private sealed class StubbornTownsman : HiddenTownsman
    {
        protected override bool ListensWhileHidden => true;
    }

    [DynamicSingleton]
    private sealed class ClockTower : VexBehaviour;

    private sealed class TowerVisitor : VexBehaviour
    {
        [Inject(InjectParams.UseGlobal)] public readonly ClockTower? Tower = null;
    }

    [AutoRegistry]
    private sealed class TowerKeeper
    {
        /// <summary>
        /// The named method runs after the field has been set, including when it is set back to
        /// null, so it can read the field directly.
        /// </summary>
        [Inject(nameof(OnTowerChanged), InjectParams.UseGlobal)] private readonly ClockTower? _tower = null;

        public List<ClockTower?> Seen { get; } = [];

        private void OnTowerChanged() => Seen.Add(_tower);
    }

    [DisableInitialize, RegistryListeners(typeof(IWhisperListener))]
    private sealed class Gossip : VexBehaviour
    {
        [Inject] public readonly Neighbour Nearest = null!;
        [Inject] public readonly Neighbour[] Shown = [];
        /// <summary>
        /// This differs from Shown only by its parameter; the two arrays side by side show what the
        /// parameter adds.
        /// </summary>
        [Inject(InjectParams.IncludeInactive)] public readonly Neighbour[] All = [];
        [Inject] public readonly Townsman? Missing = null;
    }

    [DisableInitialize]
    private sealed class Neighbour : VexBehaviour, IWhisperListener
    {
        [Inject(InjectParams.GetInParents)] public readonly Gossip Gossip = null!;

        public void OnWhisper() => Diary.Add(Name);
    }
}
