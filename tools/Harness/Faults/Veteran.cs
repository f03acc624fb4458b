using Game.Meta.ClothSys;
using Game.RaritySys;

namespace Harness.Faults;

/// <summary>A player some way into the campaign, with chests to open, gear to merge and the means for many upgrades.</summary>
public static class Veteran
{
    /// <summary>Holds the last character level whose rewards were paid.</summary>
    public const string PaidLevelKey = "LastSavedLevel";

    public static TestGame InMenu(TestSetup setup, int stagesWon, Rng rng)
    {
        var game = TestGame.InMenu(setup with
        {
            Profile = profile =>
            {
                profile.WinLevels(stagesWon, stars: rng.Pick([1, 2, 3, 3]));
                profile.SetString("CharacterLevel", $"{stagesWon + 1}");
                profile.SetInt(PaidLevelKey, stagesWon + 1);
                setup.Profile?.Invoke(profile);
            },
        });

        Holdings.Money.Add(rng.Range(200, 600) * stagesWon);
        Holdings.Energy.Add(rng.Range(0, 120));
        foreach (var stats in Holdings.Abilities)
            stats.AddBooks(rng.Range(0, 8 * stagesWon));
        foreach (var stats in Holdings.Slots)
            stats.Add(rng.Range(0, 6 * stagesWon));

        var types = Content.LoadAll<ClothScriptable>();
        var rarities = Content.LoadAll<Rarity>();
        for (var item = 0; item < 3 * stagesWon; item++)
        {
            var type = rng.Pick(types);
            game.Get<ClothSystem>().AddCloth(type.GetInstance(rng.Pick(rarities.FindAll(type.Icons.ContainsKey))));
        }

        return game;
    }
}
