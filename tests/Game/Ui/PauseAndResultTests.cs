/*
 * Tests the pause menu and the result screen, and how both act on time and on the outcome of a
 * battle. The battles run on fixture waves, and Armed adapts the content where a card is picked or
 * taken. Time.Scale shows whether the battle is held, and LastResult whether a later action has
 * changed the outcome.
 */
using Game.AbilitySys;
using Game.Battle;
using Game.Ui.Gameplay.Pause;
using Game.Ui.Level;
using Game.Ui.Meta.Level;
using Game.Utils;

namespace Tests.Rewards;

public sealed class PauseAndResultTests
{
    [Fact]
    public void The_pause_menu_stops_time_and_lists_each_ordinary_monster_once()
    {
        var content = BattleFixture.Waves("dummy, prize", "dummy, biter, splitter")
            .Patched("fixtures/biter.unit.yaml", "components: { EnemyElite: {} }");
        using var game = TestGame.InBattle(content);

        game.Click("PauseButton");
        game.Click("PauseMenu/Close");
        Assert.Equal(TimeScaleSystem.NormalSpeed, Time.Scale);

        game.Click("PauseButton");
        Assert.Equal(0, Time.Scale);
        Assert.Equal(["dummy", "prize", "splitter"], Scenes.FindAll<MonsterInfo>().Select(tile => tile.GetInChildren<Label>()!.Text));
    }

    [Fact]
    public void Nothing_in_the_pause_menu_restarts_time_over_a_card_choice_or_changes_a_result()
    {
        using var game = TestGame.InBattle(Armed(BattleFixture.Waves("dummy", "dummy")));
        var pause = Scenes.Find<PauseController>()!;
        // Tries every order of pausing and resuming while something else holds time. No pause
        // panel may open, and the scale must still be 0 after the last Resume.
        void AssertCannotRestartTime()
        {
            pause.Resume();
            pause.Pause();
            Assert.Null(Scenes.Find<PausePanel>());
            pause.Resume();
            Assert.Equal(0, Time.Scale);
        }

        game.WaitForEnemies(1);
        // The pause is already open when the last enemy dies, so the card choice begins underneath
        // it. Resuming must then leave time stopped for the choice.
        pause.Pause();
        game.KillAllEnemies();
        AssertCannotRestartTime();

        game.PickCard(0);
        game.Win();
        AssertCannotRestartTime();
        // Calls the hidden panel directly, since no button leads to it any more. A retreat after
        // the win must not turn the result into a loss.
        Scenes.Find<PausePanel>(includeInactive: true)!.Retreat();
        Assert.Equal(LevelResult.Win, game.Battle.LastResult);
    }

    [Fact]
    public void A_win_shows_its_stars_and_each_abilitys_damage_after_two_seconds_and_leads_to_the_menu()
    {
        using var game = TestGame.InBattle(Armed(BattleFixture.EmptyField));
        game.TakeCard("abilities/mortar/cards/unlock");
        game.Spawn(BattleFixture.Dummy, Vector2.Zero);
        game.Wait(10);
        // Both figures are taken before the win, so that they can be compared with what the result
        // screen prints: whole damage and damage per second to one decimal.
        var damage = game.Get<AbilityHealthSystem>().Damages[game.Abilities[0].Scriptable];
        var perSecond = damage / Scenes.Find<LevelTimer>()!.CurrentTime;

        game.Win(stars: 2);
        // At 1.9 seconds the panel must still be missing, and at 3.4 it must be there, which
        // brackets the delay of two seconds.
        game.Wait(1.9f);
        Assert.Null(Scenes.Find<EndLevelPanel>());
        game.Wait(1.5f);

        var rows = Scenes.FindAll<AbilityStat>();
        Assert.True(game.Sees("Victory!"));
        Assert.Equal(2, Scenes.Find<StarBlock>()!.GetAllInChildren<Image>().Count(star => star.Owner.Name == "Lit"));
        // The background image is on for the first row and off for the second, so that
        // neighbouring rows can be told apart.
        Assert.Equal([true, false], rows.Select(row => row.Require<Image>().Enabled));
        Assert.Equal(["+0", $"{damage:N0}", $"{perSecond:N1}"], rows[0].GetAllInChildren<Label>().Select(label => label.Text));

        game.DoubleClick("Result/Continue");
        game.WaitForScene(LoadScene.Menu);
    }

    [Fact]
    public void A_retreat_shows_the_look_of_a_loss()
    {
        using var game = TestGame.InBattle(BattleFixture.EmptyField);

        game.Click("PauseButton");
        game.Click("Retreat");
        game.Wait(3);

        Assert.True(game.Sees("Defeat"));
        // Stars belong to a win, so a retreat must leave the block out, and the pause panel has to
        // be gone as well.
        Assert.Null(Scenes.Find<StarBlock>());
        Assert.Null(Scenes.Find<PausePanel>());
    }

    private static ContentSource Armed(ContentSource content) => content.Patched("settings/abilities.yaml", "maxAbilityCount: 5");
}
