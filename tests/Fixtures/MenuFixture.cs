using Game.Battle;
using Game.Meta.EnergySys;
using Game.Utils;
using Level;

namespace Tests;

/// <summary>The menu of a player with given stars, where stage n costs n energy so that a price names its stage.</summary>
public static class MenuFixture
{
    public const int FullEnergy = 30;

    public static ContentSource Content { get; } = Fixture.Content
        .Patched("settings/storages/energy.yaml", $"defaultValue: \"{FullEnergy}\"")
        .Patched("settings/energy.yaml", $$"""
            maxEnergy: {{FullEnergy}}
            energyEnterLevelDefault: 0
            energyIncreaseForLevels: 1
            energyIncrease: 1
            maxEnergyForLevel: 20
            """);

    /// <summary>Starts with a digit of stars for each stage, from the first.</summary>
    public static TestGame WithStars(string stars, ContentSource? content = null)
    {
        var game = TestGame.InMenu(new TestSetup
        {
            Content = content ?? Content,
            Profile = profile =>
            {
                // No level-up popup may cover the menu after a win.
                profile.SetInt("LastSavedLevel", 99);
                foreach (var (level, digit) in stars.Index())
                    profile.SetInt(LevelSaveSystem.StarsKey(level), digit - '0');
            },
        });
        game.Wait(0.5f);
        return game;
    }

    public static Storage<int> Energy(this TestGame game) => game.Get<EnergySettings>().EnergyStorage.GetStorage<int>();

    /// <summary>The object at a path of names, which may skip levels.</summary>
    public static SceneObject Named(string path) => path.Split('/').Aggregate(
        Scenes.Find<MenuButton>()!.GetInParents<Canvas>()!.Owner,
        (parent, name) => parent.GetAllInChildren<Transform>(includeInactive: true)
            .First(child => child.Name == name && !child.Owner.IsDoomed).Owner);

    public static string TextOf(string path) => Named(path).GetInChildren<Label>(includeInactive: true)!.Text;

    public static int PriceOn(string screen) => int.Parse(TextOf($"{screen}/Play/Price"), provider: null);

    /// <summary>Ends a battle on a stage at once, and comes back to the menu.</summary>
    public static void ReturnFrom(this TestGame game, int stage, LevelResult result)
    {
        game.Launch(stage - 1);
        if (result == LevelResult.Win)
            game.Win();
        else
            game.Lose();

        LoadScene.Load(LoadScene.Menu);
        game.WaitForScene(LoadScene.Menu);
        game.Wait(1);
    }
}
