/*
 * Tests how the menu's planet and the stage window move between locations, and what pressing Play
 * costs. Locations hold five stages each, so stages 1 to 5 share the first and 6 to 10 the second.
 * Prices equal stage numbers, which lets PriceOn name the selected stage, and AssertPlanetShows
 * adds the town, the ground and the rotation. The tests wait after a turn, because the planet
 * needs time to come to rest.
 */
using Game.Battle;
using Game.Ui.Meta.Level;
using Game.Utils;
using static Tests.MenuFixture;

namespace Tests.Menu;

public sealed class LocationTests
{
    private static readonly Vector2 Sky = new(270, 700);

    [Fact]
    public void Swipes_and_arrows_turn_the_planet_through_the_locations_reached()
    {
        using var game = WithStars("33333333333");
        Assert.Equal(12, PriceOn("BattlePage"));
        Assert.False(game.CanClick("NextLocation"));

        (float Swipe, int Stage)[] swipes = [(-150, 12), (20, 12), (150, 10), (150, 5), (150, 5), (-150, 10)];
        foreach (var (swipe, stage) in swipes)
        {
            game.Drag(Sky, Sky + new Vector2(swipe, 0));
            game.Wait(1);
            AssertPlanetShows(game, stage);
        }

        game.Click("NextLocation");
        game.Wait(1);
        AssertPlanetShows(game, 12);
    }

    [Theory]
    [InlineData("333333333333333", 10)]
    [InlineData("33333", 5)]
    public void Impatient_presses_each_count_but_never_turn_past_the_first_town(string stars, int stage)
    {
        using var game = WithStars(stars);

        game.DoubleClick("PreviousLocation");
        game.Wait(1);

        AssertPlanetShows(game, stage);
    }

    [Theory]
    [InlineData("33", 3, 1, 4)]
    [InlineData("3333", 5, 6, 6)]
    [InlineData("3333333", 2, 1, 2)]
    [InlineData("3333333", 6, 6, 8)]
    [InlineData("33333333333333333333", 12, 11, 12)]
    public void After_a_win_only_the_stage_window_opens_on_the_stage_to_play_next(string stars, int won, int firstListed, int selected)
    {
        using var game = WithStars(stars);

        game.ReturnFrom(won, LevelResult.Win);

        Assert.Equal(firstListed, Cards()[0].Level.LevelNum);
        Assert.Equal(selected, PriceOn("StageWindow"));
        Assert.Equal($"Stage{selected}", Cards().Single(card => card.Transform.Find("Selection")!.Owner.IsActive).Owner.Name);
        Assert.False(Named("Carousel").IsActive);
    }

    [Fact]
    public void After_a_defeat_the_stage_card_shows_its_Play_and_question_mark_exactly_over_the_menus_own()
    {
        using var game = WithStars("333333");
        game.ReturnFrom(7, LevelResult.Lose);
        game.Wait(1);

        Assert.True(Named("Carousel").IsActive);
        foreach (var control in new[] { "Play", "Info" })
            Assert.Equal(Named($"BattlePage/{control}").Box.WorldRect, Named($"Carousel/{control}").Box.WorldRect);
    }

    [Fact]
    public void The_stage_window_steps_on_from_the_location_it_opened_on_and_scrolls_to_its_selection()
    {
        using var game = WithStars("333333333333");
        game.ReturnFrom(2, LevelResult.Win);
        var rows = Named("StageWindow/Rows").Require<ScrollView>();
        // A vertical position of 1 is the top of the list, where stage 2 is in view, and 0 is the
        // bottom, where stage 10 is.
        Assert.Equal(1, rows.VerticalPosition, 0.1f);

        game.Click("StageWindow/Later");
        game.Wait(1);

        Assert.Equal([6, 7, 8, 9, 10], Cards().Select(card => card.Level.LevelNum));
        Assert.Equal(10, PriceOn("StageWindow"));
        Assert.Equal(0, rows.VerticalPosition, 0.01f);
    }

    [Fact]
    public void A_card_shows_its_stars()
    {
        using var game = WithStars("123");

        game.Click("Stages");

        var shown = Cards().Select(card => (
            Bar: card.GetInChildren<Slider>()!.Value,
            Lit: card.Transform.Find("Stars")!.GetAllInChildren<Image>().Count(image => image.Owner.Name == "Lit"),
            Perfect: card.Transform.Find("Stars/Twinkles")!.Owner.IsActive));
        // The bar runs from one star to three, so 1, 2 and 3 stars give 0, 0.5 and 1. The fourth
        // card is the open stage 4 without stars, whose bar is empty too.
        Assert.Equal([(0, 1, false), (0.5f, 2, false), (1, 3, true), (0, 0, false)], shown);
    }

    [Theory]
    [InlineData("BattlePage", 8)]
    [InlineData("StageWindow", 6, "Stages", "Stage6")]
    [InlineData("Stepper", 7, "MapButton", "PreviousLevel")]
    [InlineData("Carousel", 6, "MapButton", "Level6")]
    [InlineData("BattlePage", 8, "MapButton", "PreviousLevel", "Level6", "Carousel/Close", "MapWindow/Close")]
    public void Every_Play_pays_once_for_the_stage_it_shows_or_offers_a_refill(string screen, int stage, params string[] clicks)
    {
        using var game = WithStars("3333333");
        foreach (var target in clicks)
            game.Click(target);

        // One energy too few must bring up the refill window and take nothing. With full energy, a
        // double click must pay the price once.
        game.Energy().SetValue(stage - 1);
        game.Click($"{screen}/Play");
        game.Click("EnergyWindow/Close");
        Assert.Equal((stage, stage - 1), (PriceOn(screen), game.Energy().Value));

        game.Energy().SetValue(FullEnergy);
        game.DoubleClick($"{screen}/Play");
        game.WaitForScene(LoadScene.Battle);

        Assert.Equal(FullEnergy - stage, game.Energy().Value);
        Assert.Same(game.Get<GameSettings>().AllLevels[stage - 1], game.Battle.CurrentLevel);
        Assert.True(game.Battle.LevelActived);
    }

    [Fact]
    public void The_stage_window_lets_in_whoever_can_just_afford_the_selected_card()
    {
        using var game = WithStars("3333333");
        // Six energy doesn't pay for the stage selected when the window opens, but is exactly
        // enough for stage 6, so 0 must remain.
        game.Energy().SetValue(6);
        game.Click("Stages");
        game.Click("StageWindow/Play");
        game.Click("EnergyWindow/Close");

        game.Click("Stage6");
        game.Click("StageWindow/Play");
        game.WaitForScene(LoadScene.Battle);

        Assert.Equal((0, 6), (game.Energy().Value, game.Get<GameSettings>().NumberOf(game.Battle.CurrentLevel!)));
    }

    private static List<LevelInfoPanel> Cards() => [.. Named("StageWindow").GetAllInChildren<LevelInfoPanel>()];

    private static void AssertPlanetShows(TestGame game, int stage)
    {
        var settings = game.Get<GameSettings>();
        var location = settings.LocationOf(settings.AllLevels[stage - 1])!;
        var town = Named("CurrentSeat/Town");
        Assert.Equal(stage, PriceOn("BattlePage"));
        // DeltaAngle measures the shortest way round, so a rotation of 359.95 counts as 0.05 from
        // upright and passes.
        Assert.Equal(0, Maths.DeltaAngle(0, town.Transform.Rotation), 0.1f);
        Assert.Same(location.City, town.Require<Image>().Sprite);
        Assert.Same(location.Ground, Named("Planet/Ground").Require<Image>().Sprite);
    }
}
