/*
 * Checks the choice of a card that a killed wave brings, by playing whole battles through
 * TestGame. Most tests start from FiveWaves, call KillWaves to queue one or more choices, then
 * read OfferedCards, Time.Scale and IsChoosingCard. Time.Scale stays at 0 from the first queued
 * choice until the last one is picked, so a test that kills several waves at once must pick once
 * for each. Other tests cover the reroll advert, a resumed battle, the pause menu and the
 * developer key.
 */
using Game.AbilitySys;
using Game.CardSys;
using Game.Ui.Gameplay.CardSys;
using static Tests.AbilityFixture;
using static Tests.BattleFixture;

namespace Tests.Abilities;

public sealed class CardChoiceTests
{
    /// <summary>
    /// Each wave is a single dummy, so killing n enemies clears n waves, which KillWaves relies on.
    /// </summary>
    private static readonly ContentSource FiveWaves = Waves("dummy", "dummy", "dummy", "dummy", "dummy").Armed();

    [Fact]
    public void Every_wave_but_the_last_stops_the_battle_for_one_pick()
    {
        using var game = TestGame.InBattle(FiveWaves);
        for (var wave = 0; wave < 4; wave++)
        {
            KillWaves(game, 1);
            Assert.Equal(0, Time.Scale);
            game.PickCard(0);
            Assert.NotEqual(0, Time.Scale);
        }

        // The fifth kill ends the level, so it must bring no offer, and the saved record of cards
        // must be gone as well.
        KillWaves(game, 1);

        Assert.False(game.Battle.LevelActived);
        Assert.Empty(game.OfferedCards());
        Assert.False(Prefs.HasKey("CardsSaved"));
    }

    [Fact]
    public void Queued_offers_follow_one_another_each_dealt_after_the_pick_has_acted()
    {
        // With a chance of 1 the first card dealt is a new ability. Taking one ability removes
        // both from the pool, so a second offer of just Quick and Twin proves that it was dealt
        // after the pick, not when its wave died.
        using var game = TestGame.InBattle(FiveWaves.Patched("settings/abilities.yaml", "dropNewAbilityChance: 1"));
        KillWaves(game, 2);
        game.Wait(1);
        Assert.True(game.Sees("NEW"));

        game.PickCard(0);

        Assert.Equal(0, Time.Scale);
        Assert.Equal([Quick, Twin], game.OfferedCards().Select(card => card.ContentId).Order());
        game.PickCard(0);
        Assert.False(game.IsChoosingCard);
    }

    [Fact]
    public void With_no_card_left_the_battle_goes_on_and_a_reroll_keeps_the_old_cards()
    {
        using var game = TestGame.InBattle(FiveWaves);
        var cards = game.Get<CardSystem>();
        KillWaves(game, 3);
        var offer = game.OfferedCards();
        // The pool is emptied while an offer is open and two more are queued. ToList takes a copy
        // first, because each removal changes what is being walked.
        cards.DrawableCards.ToList().ForEach(cards.RemoveCardFromMainPool);

        Scenes.Find<CardSystemPanel>()!.FreeRerollCards();
        Assert.Equal(offer, game.OfferedCards());

        // Twin is avoided because taking it brings Polish into the pool, which would give the
        // queue something to deal. With nothing to draw, this one pick closes the open choice and
        // drops the two queued ones.
        game.PickCard(offer.FindIndex(card => card.ContentId != Twin));
        Assert.False(game.IsChoosingCard);
        KillWaves(game, 1);
        Assert.False(game.IsChoosingCard);
        Assert.NotEqual(0, Time.Scale);
    }

    [Fact]
    public void Each_offer_can_be_rerolled_once_for_an_advert_watched_to_its_end()
    {
        // An offer starts with one card here and has three after a paid reroll, so the count shows
        // whether the advert gave its reward.
        using var game = TestGame.InBattle(FiveWaves.Patched("settings/abilities.yaml", "generateCardsCount: 1"));
        KillWaves(game, 2);

        // Closing the advert early earns nothing, even after a wait, and leaves the reroll
        // available for another try.
        game.Click("Reroll");
        game.Click("CloseAdvert");
        game.Wait(2);
        Assert.Single(game.OfferedCards());

        game.Click("Reroll");
        game.Wait(4);
        Assert.Equal(3, game.OfferedCards().Count);
        Assert.False(game.CanClick("Reroll"));

        // Index 2 exists only because of the reroll. The pick opens the second queued offer, which
        // has a reroll of its own.
        game.PickCard(2);
        game.Wait(1);
        Assert.True(game.CanClick("Reroll"));
    }

    [Fact]
    public void A_battle_that_ends_during_a_choice_closes_it_for_good()
    {
        using var game = TestGame.InBattle(FiveWaves);
        KillWaves(game, 2);
        var panel = Scenes.Find<CardSystemPanel>()!;
        // The battle is lost while the advert is still running. The late SelectCard and the wait
        // of 4, long enough for the advert to finish, both try to reach a choice that is already
        // over.
        game.Click("Reroll");

        game.Lose();
        panel.SelectCard(Content.Load<CardScriptable>(Quick));
        game.Wait(4);

        Assert.False(panel.Owner.IsActive);
        game.Launch();
        Assert.False(game.IsChoosingCard);
        Assert.Empty(game.Get<CardSystem>().SelectedCards);
        // Quick shortens the reload, so a value of 1 shows that the late selection did not act on
        // the new battle.
        Assert.Equal(1, game.Abilities[0].ReloadTime);
    }

    /// <summary>
    /// The first case passes no arguments, so picks is an empty array and the battle is resumed
    /// with only its open choice and its queue.
    /// </summary>
    [Theory]
    [InlineData, InlineData(Cannon, Quick, Quick)]
    public void A_resumed_battle_has_its_picks_its_open_choice_and_its_queue(params string[] picks)
    {
        using var game = TestGame.InBattle(FiveWaves);
        Array.ForEach(picks, game.TakeCard);
        KillWaves(game, 2);
        var before = Armament(game);

        // Twice, because the first resume has to write the record again.
        game.RestartIntoBattle();
        game.Step();
        game.RestartIntoBattle();

        Assert.Equal(picks, game.Get<CardSystem>().SelectedCards.Select(card => card.ContentId));
        Assert.Equal(before, Armament(game));
        // Two waves were killed before the restart, so one open and one queued choice must each
        // stop the battle again.
        for (var choice = 0; choice < 2; choice++)
        {
            game.Step();
            Assert.Equal(0, Time.Scale);
            game.PickCard(0);
        }

        Assert.NotEqual(0, Time.Scale);
    }

    [Fact]
    public void The_pause_menu_lists_the_held_abilities_and_the_picked_upgrades()
    {
        using var game = TestGame.InBattle(FiveWaves);
        Array.ForEach([Twin, Cannon, Quick], game.TakeCard);

        game.Click("PauseButton");
        game.Click("ShowCards");

        var names = Scenes.Find<WeaponList>()!.GetAllInChildren<Label>().Select(label => label.Text);
        // The view is written with its full name because AbilityCard is also the name of a kind of
        // card, as used in CardPoolTests.
        var cards = Scenes.Find<CardList>()!.GetAllInChildren<Game.Ui.Gameplay.CardSys.AbilityCard>();
        Assert.Equal(["sling", "cannon", "", "", ""], names);
        // Cannon is an ability, so it appears among the weapon names and is left out of the
        // upgrades.
        Assert.Equal([Twin, Quick], cards.Select(view => view.Card!.ContentId));
        Assert.False(game.Sees("No upgrades yet"));
    }

    [Fact]
    public void The_card_list_says_why_it_is_empty_until_an_upgrade_is_picked()
    {
        using var game = TestGame.InBattle(FiveWaves);
        // An ability is not an upgrade, so taking Cannon must leave the list empty and its message
        // showing.
        game.TakeCard(Cannon);
        game.Click("PauseButton");
        game.Click("ShowCards");

        Assert.True(game.Sees("No upgrades yet"));
        Assert.Empty(Scenes.Find<CardList>()!.GetAllInChildren<Game.Ui.Gameplay.CardSys.AbilityCard>());

        game.Click("CardsWindow/Close");
        game.Wait(1);
        game.TakeCard(Twin);
        game.Click("ShowCards");

        Assert.False(game.Sees("No upgrades yet"));
        Assert.Single(Scenes.Find<CardList>()!.GetAllInChildren<Game.Ui.Gameplay.CardSys.AbilityCard>());
    }

    [Theory]
    [InlineData(true, 3), InlineData(false, 0)]
    public void The_cheat_key_deals_cards_only_to_developers(bool developer, int cards)
    {
        using var game = TestGame.InBattle(new TestSetup { Content = FiveWaves, DeveloperMode = developer });

        // The second press comes while the first offer is open and must not add to it: a developer
        // sees 3 cards, not 6.
        game.PressKey(Key.G);
        game.PressKey(Key.G);

        Assert.Equal(cards, game.OfferedCards().Count);
    }

    /// <summary>
    /// Waits until the given number of enemies stand together, kills them and steps once so that
    /// the battle reacts to the deaths. The list is copied because a kill can change Enemies during
    /// the walk.
    /// </summary>
    private static void KillWaves(TestGame game, int count)
    {
        game.WaitForEnemies(count);
        game.Enemies.Take(count).ToList().ForEach(enemy => enemy.TryKill());
        game.Step();
    }

    /// <summary>
    /// Gives name, level and reload time as tuples, which compare by value, so a snapshot from
    /// before a restart can be matched with the rebuilt abilities.
    /// </summary>
    private static List<(string, int, float)> Armament(TestGame game) =>
    [
        .. game.Abilities.Select(held => (held.Scriptable.Name, game.Get<AbilityLevelSystem>().GetAbilityLevel(held), held.ReloadTime)),
    ];
}
