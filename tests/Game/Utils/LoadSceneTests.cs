/*
 * Checks how scene changes pass through the loader, with three tiny scenes handed to the base
 * fixture. The loader stays up with a full bar until the stored number "cons" is 1. A requested
 * load is carried out by Step, so the number of frames stepped decides which scene is current when
 * a test looks.
 */
using Game.Utils;
using Tests.Framework;

namespace Tests.Utils;

public sealed class LoadSceneTests() : FrameworkTest(ThreeScenes), ISceneChanged
{
    /// <summary>
    /// The order in the scene list matters, because the tests compare each scene's index with the
    /// constants of LoadScene.
    /// </summary>
    private static readonly ContentSource ThreeScenes = Fixture.Empty
        .With("settings/scenes.yaml", "{ type: SceneList, scenes: [loader, menu, battle] }")
        .With("loader.yaml", """children: { Bar: { box: {}, components: { Slider: {}, LoadScene: { progressBar: "#self" } } } }""")
        .With("menu.yaml", "children: { Music: { components: { DontDestroy: {} } }, Map: {} }")
        .With("battle.yaml", "children: { Wall: {} }");

    [Fact]
    public void The_loader_holds_the_menu_behind_a_full_bar_until_consent_is_given()
    {
        Scenes.LoadFirst();
        Step(frames: 10);
        Assert.Equal((LoadScene.Loader, 1f), (Scenes.Current?.Index, Scenes.Find<Slider>()!.Value));

        Prefs.SetInt("cons", 1);
        Step();
        Assert.Equal(LoadScene.Menu, Scenes.Current?.Index);
    }

    [Fact]
    public void A_player_who_has_consented_boots_into_the_menu_in_the_first_frame_and_later_changes_still_show_the_bar()
    {
        Prefs.SetInt("cons", 1);
        Scenes.LoadFirst();
        Step();
        Assert.Equal(LoadScene.Menu, Scenes.Current?.Index);

        LoadScene.Load(LoadScene.Battle);
        Step();
        Assert.Equal(LoadScene.Loader, Scenes.Current?.Index);
        Step(frames: 3);
        Assert.Equal(LoadScene.Battle, Scenes.Current?.Index);
    }

    [Fact]
    public void A_change_goes_through_the_loader_is_announced_twice_and_spares_kept_objects()
    {
        Prefs.SetInt("cons", 1);
        Scenes.Load(LoadScene.Menu);
        Step();
        Injector.Instance.Require<SceneChangedCaller>();
        // Subscribes only after the menu is loaded, so that first load leaves nothing in the
        // diary.
        VexEventSystem.Instance.Subscribe(this);

        LoadScene.Load(LoadScene.Battle);
        Step(frames: 10);

        // The call comes while the old scene is still current, so the names are those of the
        // scenes being left. Music survives through DontDestroy, while Map and Bar go with their
        // scenes.
        Assert.Equal(["left menu", "left loader"], Diary);
        Assert.Equal(["Music", "Wall"], Scenes.Roots.Select(root => root.Name));
    }

    void ISceneChanged.OnSceneChanged() => Diary.Add($"left {Scenes.Current?.Name}");
}
