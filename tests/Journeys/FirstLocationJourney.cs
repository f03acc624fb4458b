/*
 * Plays the first five stages through the visible buttons, with a retreat, a lost battle, chests,
 * sweeps and energy refills on the way. Each step that pays or earns is also booked in a Ledger,
 * whose audits compare its totals with the game's. The order matters: a booking has to be made
 * before the next audit, and items must be counted while their screen is still open. Stages are
 * numbered from 1 here, while StarsOf counts from 0.
 */
using Game.Battle;
using Game.CardSys;
using Game.Utils;

namespace Tests.Journeys;

public sealed class FirstLocationJourney : IDisposable
{
    private const int MostAttempts = 6;

    // Energy that came back by the clock would depend on how long the battles take.
    private readonly TestGame _game = TestGame.Start(new TestSetup
    {
        Content = Fixture.Content.Patched("settings/energy.yaml", "addEnergySeconds: 1000000"),
    });

    private readonly Ledger _ledger;
    /// <summary>
    /// Serves as the seed, so each fight differs from the last but is the same in every run.
    /// </summary>
    private int _battles;

    /// <summary>
    /// The ledger takes its opening totals from the game, so it is made before anything is won or
    /// paid.
    /// </summary>
    public FirstLocationJourney() => _ledger = new Ledger(_game);

    private int Stage => _game.Get<GameSettings>().NumberOf(_game.Battle.CurrentLevel!);

    [Fact]
    public void A_new_player_wins_five_stages_by_pointer_and_the_books_add_up()
    {
        // Consent leads straight into stage 1, and no energy is booked for it.
        _game.Click("Continue");
        _game.WaitForScene(LoadScene.Battle);
        Fight();
        Assert.True(_game.StarsOf(0) > 0);
        OpenChests(1);

        Play("StageWindow/Play", 2);
        Retreat();
        Win(2);

        _game.Restart();
        _game.WaitForScene(LoadScene.Menu);
        ClosePopups();
        _game.Click("MapButton");
        Play("Stepper/Play", 3);
        LookAwayUntilTheWallFalls();
        _game.Click("MapButton");
        _game.Click("Level3");
        Play("Carousel/Play", 3);
        Fight();
        // Does nothing if the fight above has already won stage 3.
        Win(3);
        Win(4);
        OpenChests(4);

        _game.Click("StageWindow/Close");
        SweepUntilTooTiredFor(5);
        // The sweeps have left too little energy for stage 5, so its first attempt must go through
        // a refill.
        Win(5);

        Assert.True(_game.Sees("Mistle Marsh"));
        Assert.True(_game.CanClick("Stage6"));
        Assert.Empty(_game.Log.Warnings);
    }

    public void Dispose() => _game.Dispose();

    private void Win(int stage)
    {
        for (var attempt = 0; _game.StarsOf(stage - 1) == 0; attempt++)
        {
            Assert.True(attempt < MostAttempts, $"Stage {stage} is still not won.");
            // Which of the three buttons is there depends on the page the earlier steps left open.
            // First throws if none can be pressed.
            Play(new[] { "StageWindow/Play", "Carousel/Play", "BattlePage/Play" }.First(_game.CanClick), stage);
            Fight();
        }
    }

    private void Play(string button, int stage)
    {
        // Without enough energy the button opens the energy window, so it is pressed once for the
        // refill and then again to play.
        if (!_ledger.CanPayFor(stage))
        {
            _game.Click(button);
            Refill();
        }

        // A double click must start one battle and charge for it once; a second charge would fail
        // the audit below.
        _game.DoubleClick(button);
        _ledger.PayFor(stage);
        _game.WaitForScene(LoadScene.Battle);
        Assert.Equal(stage, Stage);
        _ledger.Audit();
    }

    private void Refill()
    {
        _game.Click("EnergyWindow/Refill");
        _game.Wait(5);
        // The window may be gone by itself after the refill, so it is closed only if its button
        // can be pressed.
        if (_game.CanClick("EnergyWindow/Close"))
            _game.Click("EnergyWindow/Close");

        _ledger.Refill();
        _ledger.Audit();
    }

    private void Fight()
    {
        // Ability cards rate above all others, which makes the player prefer them.
        new BattlePlayer(_game, seed: ++_battles) { Rate = card => card is AbilityCard ? 1 : 0 }.PlayToEnd();
        ReturnToMenu();
    }

    private void Retreat()
    {
        // Waits for a level above 0, so that the retreat has waves to be paid for, and for the
        // card choice to be closed before the pause button is needed.
        new BattlePlayer(_game).PlayUntil(() => _game.Get<ExperienceSystem>().CurrentLvl > 0 && !_game.IsChoosingCard);
        _game.Click("PauseButton");
        _game.Click("PauseMenu/Retreat");
        ReturnToMenu();
        Assert.Equal(LevelResult.Leave, _game.Battle.LastResult);
    }

    // A hero who is held at the edge fires straight ahead, past the monsters.
    private void LookAwayUntilTheWallFalls()
    {
        // Each card choice interrupts the drag, so the pointer is pressed and moved to the edge
        // again after it. False sorts before true, so MinBy takes a card that is not an ability
        // whenever one is offered, which keeps the hero weak.
        while (_game.Battle.LevelActived)
        {
            _game.PressAt(new Vector2(Playfield.CanvasWidth - 1, 400));
            _game.MoveTo(new Vector2(1, 400), frames: 5);
            _game.WaitUntil(() => !_game.Battle.LevelActived || _game.IsChoosingCard, timeoutSeconds: 600);
            _game.Release();
            if (_game.IsChoosingCard)
                _game.PickCard(_game.OfferedCards().Index().MinBy(offer => offer.Item is AbilityCard).Index);
        }

        ReturnToMenu();
        Assert.Equal(LevelResult.Lose, _game.Battle.LastResult);
    }

    private void ReturnToMenu()
    {
        // A win books the stage's full rewards; a loss or a retreat books the share for the waves
        // reached, for which the current level stands.
        if (_game.Battle.LastResult == LevelResult.Win)
            _ledger.EarnStage(Stage);
        else
            _ledger.EarnWaves(Stage, _game.Get<ExperienceSystem>().CurrentLvl);

        _game.WaitUntil(() => _game.CanClick("Result/Continue"));
        // Gives the reward tiles time to appear, since the next line counts items from what is on
        // the screen.
        _game.Wait(3);
        _ledger.EarnItemsOn("Result");
        _game.Click("Result/Continue");
        _game.WaitForScene(LoadScene.Menu);
        ClosePopups();
    }

    private void OpenChests(int stage)
    {
        // Double-clicked for the same reason as the play button: a chest that paid twice would
        // show in the audit.
        _game.DoubleClick($"Stage{stage}/ClearChest/Picture");
        _ledger.EarnChests(stage);
        ClosePopups();
    }

    private void SweepUntilTooTiredFor(int stage)
    {
        // Takes the highest stage with three stars and throws if there is none. Each sweep is
        // charged and paid at that stage's rates, while the loop runs until stage 5 is out of
        // reach.
        var swept = Enumerable.Range(1, stage).Last(number => _game.StarsOf(number - 1) == 3);
        if (!_ledger.CanPayFor(swept))
        {
            _game.Click("Sweep");
            Refill();
        }

        while (_ledger.CanPayFor(stage))
        {
            _game.Click("Sweep");
            _ledger.PayFor(swept);
            _ledger.EarnStage(swept);
            ClosePopups();
        }
    }

    private void ClosePopups()
    {
        _game.Wait(3);
        // Closing one popup can bring up the next, so it looks again after each wait. Find returns
        // null when neither is open, which ends the loop.
        while (Array.Find(["LevelUpPopup", "RewardWindow"], name => _game.CanClick($"{name}/Continue")) is { } popup)
        {
            _ledger.EarnItemsOn(popup);
            _game.Click($"{popup}/Continue");
            _game.Wait(3);
        }

        _ledger.Audit();
    }
}
