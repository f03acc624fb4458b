/*
 * Errands are run by pressing the menu's buttons and then clearing whatever windows follow.
 * PressAll does the clearing: it presses one thing at a time until nothing it knows is left or the
 * menu scene is gone. GoHome builds on it to return to the battle tab, where the other errands
 * expect to start. Pay wraps the buttons that cost energy.
 */
using Game.Meta.EnergySys;
using Game.Meta.MailSys;
using Game.Meta.RewardSys;
using Game.Ui.Meta.Level;
using Game.Utils;

namespace Harness.Campaign;

/// <summary>What a player does in the menu besides shopping: claiming, sweeping, resting and setting out.</summary>
public sealed class Errands(TestGame game)
{
    private const float PopupSeconds = 1.5f;
    private const int MostPresses = 60;

    private static readonly TimeSpan Rest = TimeSpan.FromHours(8);
    private static readonly string[] Popups = ["LevelUpPopup/Continue", "RewardWindow/Continue"];

    /// <summary>
    /// The order is the precedence: Array.Find takes the first that can be pressed, so rewards are
    /// dismissed before the windows are closed.
    /// </summary>
    private static readonly string[] Exits =
        [.. Popups, "Carousel/Close", "StageWindow/Close", "MapWindow/Close", "ItemWindow/Close", "AbilityWindow/Close"];

    /// <summary>Leaves the result screen, does as the tutorial says and closes whatever opens by itself.</summary>
    public void ComeHome()
    {
        game.WaitUntil(() => game.CanClick("Result/Continue"));
        game.Click("Result/Continue");
        game.WaitForScene(LoadScene.Menu);
        GoHome();
    }

    public void OpenChests(int stage)
    {
        ShowStage(stage);
        var cards = Scenes.Find<LevelInfoPanelController>()!.GetAllInChildren<LevelInfoPanel>();
        var chests = cards.Single(card => card.Level.LevelNum == stage).GetInChildren<LevelChestRewards>()!;
        // With no chest to open, nothing is pressed and the stage's windows are simply closed
        // again.
        if (chests.GetAllInChildren<Button>().Find(chest => chest.Interactable) is { } unopened)
            game.Click(unopened);

        GoHome();
    }

    public void ClaimMail()
    {
        if (!game.Get<MailSystem>().HasUncollected)
            return;

        game.Click("MailButton");
        Claim("CollectAll");
        game.Click("Mailbox/Close");
    }

    public void ClaimMissions()
    {
        if (!game.CanClick("event-button"))
            return;

        game.Click("event-button");
        game.Wait(PopupSeconds);
        // The search starts afresh after each claim, since a claim can change what is pressable,
        // and ends when neither button is.
        while (Array.Find(["ClaimAll", "milestone-prize"], game.CanClick) is { } prize)
            Claim(prize);

        game.Click("EventWindows/Close");
    }

    /// <summary>False while no stage can be swept.</summary>
    public bool Sweep()
    {
        if (!game.CanClick("Sweep"))
            return false;

        Pay("Sweep");
        PressAll(Popups);
        return true;
    }

    public void SetOut(int stage)
    {
        ShowStage(stage);
        Pay("Carousel/Play");
        game.WaitForScene(LoadScene.Battle);
    }

    private void GoHome()
    {
        // Following the tutorial may lead out of the menu, and then there is no battle tab to
        // press.
        PressAll(Exits);
        if (Scenes.Current?.Index == LoadScene.Menu)
            game.Click("BattleTab");
    }

    private void ShowStage(int stage)
    {
        game.Click("MapButton");
        game.Click($"Level{stage}");
        game.Wait(PopupSeconds);
    }

    private void Claim(string button)
    {
        game.Click(button);
        PressAll(Popups);
    }

    // It never watches an advert: when short of energy it comes back later.
    private void Pay(string button)
    {
        // The first press either goes through or brings up the energy window. In the latter case
        // the game's clock is moved on by the rest, the window closed and the same button pressed
        // once more.
        game.Click(button);
        if (Scenes.Find<FillEnergyPanel>() is not { Owner.IsActive: true })
            return;

        game.Clock.Advance(Rest);
        game.Click("EnergyWindow/Close");
        game.Wait(PopupSeconds);
        game.Click(button);
    }

    private void PressAll(string[] buttons)
    {
        // The wait comes first, so that a window which opens by itself has time to show. The
        // tutorial's finger goes before any button. Sixty presses at 1.5 seconds make 90 seconds
        // of game waiting, after which the method throws rather than loop for good.
        for (var presses = 0; presses < MostPresses; presses++)
        {
            game.Wait(PopupSeconds);
            if (Scenes.Current?.Index != LoadScene.Menu)
                return;

            if (Pupil.IsPointing)
                game.ClickAt(Pupil.Finger);
            else if (Array.Find(buttons, game.CanClick) is { } button)
                game.Click(button);
            else
                return;
        }

        throw new TargetException($"The windows never end. Pressable now: {string.Join(", ", game.Pressables())}");
    }
}
