/*
 * Checks which cards can be drawn as picks are made, how an offer mixes upgrades with new
 * abilities, and what text a card shows. The first two tests ask the CardSystem of a running
 * battle, while the last needs only the engine and its content.
 */
using Game.CardSys;
using static Tests.AbilityFixture;
using static Tests.BattleFixture;

namespace Tests.Abilities;

public sealed class CardPoolTests
{
    [Fact]
    public void Cards_come_and_go_as_their_rules_change_and_each_battle_starts_afresh()
    {
        // The picks add up from row to row. Quick can be taken twice before Veteran replaces it,
        // Twin gives way to Polish, and Cannon takes Bell out with it.
        using var game = TestGame.InBattle(EmptyField.Armed());
        (string Pick, string[] Then)[] story =
        [
            (Quick, [Quick, Twin, Cannon, Bell]),
            (Quick, [Veteran, Twin, Cannon, Bell]),
            (Twin, [Veteran, Polish, Cannon, Bell]),
            (Cannon, [Veteran, Polish]),
            (Veteran, [Polish]),
        ];

        foreach (var (pick, then) in story)
        {
            game.TakeCard(pick);
            Assert.Equal(then.Order(), Drawable(game));
        }

        game.Win();
        game.Launch();
        // One Quick leaves the pool unchanged, so the first row also describes a fresh battle.
        Assert.Equal(story[0].Then.Order(), Drawable(game));
    }

    /// <summary>
    /// Four cards can be drawn and five are asked for, so the last place is null, shown as a dash.
    /// At chance 0 both upgrades come first, and abilities fill in once they run out.
    /// </summary>
    [Theory]
    [InlineData(0, "UUAA-"), InlineData(1, "AAUU-")]
    public void An_offer_follows_the_new_ability_chance_until_a_kind_runs_out(int chance, string kinds)
    {
        using var game = TestGame.InBattle(EmptyField.Armed().Patched("settings/abilities.yaml", $"dropNewAbilityChance: {chance}"));

        var offer = game.Get<CardSystem>().GenerateAvailableCards(5);

        Assert.Equal(kinds, string.Concat(offer.Select(card => card switch { null => '-', AbilityCard => 'A', _ => 'U' })));
        Assert.Distinct(offer);
    }

    [Theory]
    [InlineData(Quick, "Faster"), InlineData(Veteran, "Watchful<br><br>Shots +1"), InlineData(Polish, "Shiny")]
    public void A_card_is_described_by_its_actions_or_else_by_its_own_text(string card, string text)
    {
        using var game = TestGame.EngineOnly(EmptyField.Armed());

        Assert.Equal(text, Content.Load<CardScriptable>(card).GetDescription(null));
    }

    private static IEnumerable<string> Drawable(TestGame game) => game.Get<CardSystem>().DrawableCards.Select(card => card.ContentId).Order();
}
