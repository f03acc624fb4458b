/*
 * Checks levelling up and its popup, in the menu and after a battle, against a small table of
 * rewards with easily told amounts. Experience is added to the store or won as a stage reward, and
 * the tests then compare the stored money with the amounts the popup lists. The amounts differ so
 * much that a sum shows which levels were paid.
 */
using Game.Battle;
using Game.Meta.CharacterSys;
using Game.Meta.RewardSys;
using Game.Ui.Meta.Level;
using Game.Utils;
using static Tests.RewardFixture;

namespace Tests.Rewards;

public sealed class LevelUpTests
{
    // Leaving levels 1, 2, 3 and 4 takes 13, 52, 117 and 208 experience, so level 4's reward raises the level again.
    private static readonly ContentSource Table = Fixture.Content.WithPlainEconomy()
        .Patched("settings/character.yaml", "baseStats: { baseDamage: 10, damageIncreasePerLevel: 2, xpForFirstLevel: 13 }")
        .With("settings/character-levels.yaml", $$"""
            type: PlayerLevelSettings
            playerLevels:
              - levelUpRewards: [ {{Counter(Money, 1)}} ]
              - levelUpRewards: [ {{Counter(Money, 20)}} ]
                unlockedFunctions: [ { functionIcon: art/icons/gift, functionDesc: A watering can } ]
              - levelUpRewards: [ {{Counter(Money, 300)}} ]
              - levelUpRewards: [ {{Counter(Experience, 208)}}, {{Counter(Money, 4000)}} ]
            tempLevel: { levelUpRewards: [ {{Counter(Money, 50000)}} ] }
            """);

    [Fact]
    public void Each_level_reached_in_the_menu_gets_its_own_popup_with_its_rewards_already_granted()
    {
        using var game = TestGame.InMenu(new TestSetup { Content = Table });
        Assert.Null(Scenes.Find<LevelUpPanel>());

        // The first 13 lead to level 2 and the other 13 remain out of the 52 needed next, hence
        // the slider's 0.25. The money is in the store while the popup is still open.
        Stored(Experience).Add(13 + 13);
        game.Wait(1);
        Assert.Equal(20, Stored(Money).Value);
        Assert.True(game.Sees("A watering can"));
        Assert.Equal(0.25f, Scenes.Find<ExpSlider>()!.Require<Slider>().Value);

        game.DoubleClick("LevelUpPopup/Continue");
        game.Wait(1);
        // 13 + 39 makes the 52 that lead to level 3. Damage rises by 2 per level from 10, so the
        // popup compares 12 with 14, and this level unlocks no function.
        Stored(Experience).Add(39);
        game.Wait(1);
        Assert.Equal([300], Scenes.Find<LevelUpPanel>()!.Amounts());
        Assert.False(game.Sees("Unlocked"));
        Assert.Contains(game.VisibleTexts(), text => text.StartsWith("12", StringComparison.Ordinal) && text.Contains("14"));
    }

    [Theory]
    [InlineData("LevelUpPopup")]
    [InlineData("RewardWindow")]
    public void A_prize_popup_keeps_the_second_half_of_an_unhurried_double_click_from_the_Play_beneath(string popup)
    {
        using var game = TestGame.InMenu(new TestSetup { Content = Table.WithRewards(1, Counter(Money, 7)) });
        // The position is taken while Play is uncovered, so that later clicks can hit the same
        // spot whatever lies over it.
        var play = game.Hover("BattlePage/Play");
        if (popup == "LevelUpPopup")
            Stored(Experience).Add(13);
        else
            VexEventSystem.Instance.GetVexAction<IUniversalRewardListener>(
                listener => listener.OnRewardCollect(game.Get<GameSettings>().AllLevels[0].Rewards, false));

        game.Click($"{popup}/Continue");
        // The second click comes 0.35 seconds after the popup was dismissed and must not start a
        // battle or cost energy. A second later the same click has to work.
        game.Wait(0.35f);
        game.ClickAt(play);
        game.Wait(1);
        Assert.Equal((LoadScene.Menu, 10), (Scenes.Current?.Index, Stored(Energy).Value));

        game.ClickAt(play);
        game.WaitForScene(LoadScene.Battle);
    }

    [Fact]
    public void Levels_gained_in_a_battle_are_each_rewarded_once_even_when_a_reward_raises_the_level_again()
    {
        // 182 experience leads from level 1 to 4, and the 208 among level 4's rewards then leads
        // to 5. The money is 20 + 300 + 4000 + 50000 = 54320.
        using var game = TestGame.InBattle(Table.WithRewards(1, Counter(Experience, 13 + 52 + 117)));

        game.Win();
        game.Wait(3);
        game.Click("Result/Continue");
        game.WaitForScene(LoadScene.Menu);
        Assert.Equal((54320, 5), (Stored(Money).Value, Prefs.GetInt("LastSavedLevel", 1)));
        Assert.Equal([20, 300, 208, 4000, 50000], Scenes.Find<LevelUpPanel>()!.Amounts());

        // A restart reads the saved progress again. Rewards paid twice would show as more money or
        // another popup.
        game.Restart();
        game.WaitForScene(LoadScene.Menu);
        Assert.Equal(54320, Stored(Money).Value);
        Assert.Null(Scenes.Find<LevelUpPanel>());
    }
}
