using Game.Utils;

namespace Playtest;

/// <summary>What a new player meets: the title, the welcome and each step of the tutorial.</summary>
internal static class TutorialTour
{
    public static void Walk(Album album)
    {
        using var game = TestGame.Start(new TestSetup { WithTutorial = true });
        album.TakeNow("loader");
        album.Take(game, "welcome");
        game.Click("Continue");
        game.WaitForScene(LoadScene.Battle);

        var pupil = new Pupil(game);
        while (!Pupil.HasLearnt("Tutorial"))
        {
            pupil.WaitForTheHand();
            album.TakeNow("tutorial");
            pupil.FollowTheHand();
        }

        album.Visit(game, "gear-empty", "AbilityWindow/Close", "GearTab");
    }
}
