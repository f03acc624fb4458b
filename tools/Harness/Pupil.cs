using Game.Utils;
using Utils.Tutorial;

namespace Harness;

/// <summary>Goes through the tutorial pressing only where its hand points; battles with nothing left to teach are won outright.</summary>
public sealed class Pupil(TestGame game)
{
    public static bool IsPointing => TutorialHand.Instance?.Transform.LocalScale.X > 0.8f;

    /// <summary>Where on the screen the hand points.</summary>
    public static Vector2 Finger => Playfield.WorldToScreen(TutorialHand.Instance!.Transform.Position);

    private static bool IsInBattle => Scenes.Current?.Index == LoadScene.Battle;

    public static bool HasLearnt(string lesson) => Prefs.GetInt(TutorPoint.KeyOf(lesson)) == 1;

    public void WaitForTheHand()
    {
        game.Wait(1.5f);
        if (IsInBattle && game.Battle.LevelActived && HasLearnt("Drag") && HasLearnt("Card"))
            game.Win();

        if (IsInBattle && HasLearnt("Result"))
        {
            game.Wait(3);
            game.Click("Result/Continue");
        }

        game.WaitUntil(() => IsPointing, timeoutSeconds: 60);
        game.Wait(0.2f);
    }

    public void FollowTheHand()
    {
        var finger = Finger;
        if (IsInBattle && game.Battle.LevelActived && !game.IsChoosingCard)
            game.Drag(finger, finger + new Vector2(finger.X < Playfield.CanvasWidth / 2 ? 120 : -120, 0));
        else
            game.ClickAt(finger);
    }
}
