/*
 * Tests the level map with its pins, stepper and card carousel, starting from a menu whose
 * progress is a string of digits, one star count per stage. Stage n costs n energy, so PriceOn
 * tells which stage a panel is showing. Drag and AssertCentred carry the carousel tests: one moves
 * the cards, the other waits for them to rest and identifies the middle one.
 */
using Game.Battle;
using Game.Ui.Meta.Level;
using static Tests.MenuFixture;

namespace Tests.Menu;

public sealed class LevelMapTests
{
    [Theory]
    [InlineData("", new[] { 1 }, 1)]
    [InlineData("303", new[] { 1, 2, 4 }, 2)]
    [InlineData("11111", new[] { 1, 2, 3, 4, 5, 6 }, 6)]
    public void A_level_opens_when_the_one_before_it_has_stars(string stars, int[] open, int latest)
    {
        using var game = WithStars(stars);
        game.Click("MapButton");
        game.Wait(1);

        Assert.Equal(open, Enumerable.Range(1, 20).Where(stage => Named($"Level{stage}").Require<Button>().Interactable));
        Assert.False(Named("Carousel").IsActive);

        game.Click("Latest");
        Assert.Equal(latest, PriceOn("Carousel"));
    }

    [Fact]
    public void A_pins_chest_goes_when_it_is_claimed_with_the_map_closed()
    {
        using var game = WithStars("22");
        game.Click("MapButton");
        game.Click("MapWindow/Close");

        game.Click("Stages");
        game.Click("Stage1/ClearChest/Picture");

        // Stage 1's chest has been claimed, stage 2's is still waiting and stage 3 has no stars
        // yet. The pin's own flag is read because the map around it is closed.
        Assert.Equal([false, true, false], Enumerable.Range(1, 3).Select(stage => Named($"Level{stage}/Chest").IsActiveSelf));
    }

    [Fact]
    public void The_stepper_stops_at_both_ends_and_brings_its_level_into_view()
    {
        using var game = WithStars("33333333");
        game.Click("MapButton");
        game.Wait(0.5f);
        Assert.False(game.CanClick("NextLevel"));

        // Eight starred stages make 9 the latest, where the stepper starts with no way forward.
        // Eight presses lead down to 1, and each must also scroll that pin into the visible road.
        for (var stage = 8; stage >= 1; stage--)
        {
            game.Click("PreviousLevel");
            game.Wait(0.5f);
            Assert.Equal(stage, PriceOn("Stepper"));
            Assert.True(Named("Road").Require<Box>().WorldRect.Contains(Named($"Level{stage}").Transform.Position));
        }

        Assert.False(game.CanClick("PreviousLevel"));
        Assert.False(Named("Carousel").IsActive);
    }

    [Theory]
    [InlineData("NextCard", 1, 5)]
    [InlineData("PreviousCard", 5, 1)]
    [InlineData("drag", 1, 5)]
    [InlineData("drag", 5, 1)]
    [InlineData("wheel", 1, 5)]
    public void The_carousel_goes_a_card_at_a_time_and_rests_on_its_last(string control, int from, int to)
    {
        using var game = WithStars("3333");
        game.Click("MapButton");
        game.Click($"Level{from}");
        // Gives +1 towards later cards and -1 towards earlier ones. Drags and wheel turns use the
        // opposite sign, since pulling the cards left brings up the next.
        var step = Math.Sign(to - from);

        for (var stage = from; stage != to; stage += step)
        {
            AssertCentred(game, stage);
            if (control == "drag")
                Drag(game, -260 * step);
            else if (control == "wheel")
                game.Wheel("Cards", -step);
            else
                game.Click(control);
        }

        AssertCentred(game, to);
        // A fling beyond the end card must spring back to it. At card 5 only PreviousCard can then
        // be clicked, and at card 1 only NextCard.
        Drag(game, -400 * step, fling: true);
        AssertCentred(game, to);
        Assert.Equal((step < 0, step > 0), (game.CanClick("NextCard"), game.CanClick("PreviousCard")));
    }

    [Theory]
    [InlineData("333", false)]
    [InlineData("3333", true)]
    public void Past_the_fourth_stage_a_loss_brings_the_carousel_back_on_the_level_played(string stars, bool opens)
    {
        using var game = WithStars(stars);

        game.ReturnFrom(3, LevelResult.Lose);

        Assert.Equal(opens, game.CanClick("Carousel/Play"));
        Assert.False(Named("StageWindow").IsActive);
        if (opens)
            AssertCentred(game, 3);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(5)]
    public void No_card_of_the_carousel_shows_a_name_cut_by_the_screens_edge_at_rest_or_while_dragged(int stage)
    {
        using var game = WithStars("3333");
        game.Click("MapButton");
        game.Click($"Level{stage}");
        game.Wait(1);
        Assert.Empty(LookCheck.Faults());

        foreach (var way in (int[])[-1, 1])
        {
            game.PressAt(new Vector2(270, 680));
            // The cards are checked at every 30 units of a 300 unit pull, because a name may be
            // cut off at a position in between even when both resting places are fine.
            for (var moved = 30; moved <= 300; moved += 30)
            {
                game.MoveTo(new Vector2(270 + (way * moved), 680));
                Assert.Empty(LookCheck.Faults());
            }

            game.Release();
            game.Wait(1);
            Assert.Empty(LookCheck.Faults());
        }
    }

    private static void Drag(TestGame game, float distance, bool fling = false) =>
        game.Drag(new Vector2(270 - (distance / 2), 680), new Vector2(270 + (distance / 2), 680), fling);

    private static void AssertCentred(TestGame game, int stage)
    {
        // The carousel has to come to rest first, since Single throws if no card, or more than
        // one, lies within 0.02 of the middle.
        game.Wait(2);
        var card = Named("Carousel").GetAllInChildren<LevelInfoPanel>().Single(card => Math.Abs(card.Transform.Position.X) < 0.02f);
        Assert.Equal((stage, stage), (card.Level.LevelNum, PriceOn("Carousel")));
    }
}
