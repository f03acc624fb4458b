/*
 * Presses its way through the menu of one running game and has the album save a picture at each
 * stop. The order of the stops matters: many visits first press the close buttons of windows that
 * the visit before left open, and gear is handed out only when its tab is next.
 * WellIntoTheCampaign prepares the saved profile, and the battle tour and the sound playtest start
 * from it as well, so a change to it reaches their results too.
 */
using Game.Meta.ClothSys;
using Game.RaritySys;

namespace Playtest;

/// <summary>Every tab and window of the menu, as a player well into the campaign sees them.</summary>
internal static class MenuTour
{
    public static void Walk(Album album)
    {
        using var game = TestGame.InMenu(new TestSetup { Profile = WellIntoTheCampaign });
        VisitStages(game, album);
        VisitSideWindows(game, album);
        VisitGear(game, album);
        album.Visit(game, "abilities", "AbilitiesTab");
        album.Visit(game, "ability", "AbilitiesPage/Hornets");
        album.Visit(game, "skins", "AbilityWindow/Close", "SkinsTab");
        album.Visit(game, "skin-beekeeper", "SkinsPage/Beekeeper");
    }

    public static void WellIntoTheCampaign(PreferenceStore profile)
    {
        // One constant feeds both entries below, the number and the text, so the two agree.
        const int level = 12;
        profile.WinLevels(17, stars: 2);
        profile.WinLevels(15);
        profile.SetInt("LastSavedLevel", level);
        profile.SetString("CharacterLevel", $"{level}");
        profile.SetString("Money", "1234567");
        profile.SetString("PlayerName", "Willow Wilde");
    }

    private static void VisitStages(TestGame game, Album album)
    {
        album.Take(game, "menu-frost");
        // The names only label the pictures; each turn presses the same button. They must
        // therefore stand in the order in which the locations come up when stepping back from
        // frost.
        foreach (var location in (string[])["dunes", "marsh", "meadow"])
            album.Visit(game, $"menu-{location}", "PreviousLocation");

        album.Visit(game, "stages", "Stages");
        album.Visit(game, "stage-info", "Stage4/Info");
        album.Visit(game, "chest", "StageInfoWindow/Close", "Stage1/FullChest/Picture");
        // Visit presses its controls from left to right and takes one picture at the end, so both
        // windows are closed before the map opens.
        album.Visit(game, "map", "RewardWindow/Continue", "StageWindow/Close", "MapButton");
        album.Visit(game, "carousel", "Level17");
        album.Visit(game, "gallery", "Carousel/Close", "MapWindow/Close", "GalleryButton");
        album.Visit(game, "monster", "Prickles");
        game.Click("EnemyWindow/Close");
        game.Click("GalleryWindow/Close");
    }

    private static void VisitSideWindows(TestGame game, Album album)
    {
        album.Visit(game, "profile", "TopBar/Avatar");
        album.Visit(game, "energy", "ProfileWindow/Close", "TopBar/Energy");
        album.Visit(game, "mailbox", "EnergyWindow/Close", "MailButton");
        album.Visit(game, "letter", "Mailbox/row");
        album.Visit(game, "event", "Letter/Close", "Mailbox/Close", "event-button");
        game.Click("EventWindows/Close");
    }

    private static void VisitGear(TestGame game, Album album)
    {
        var rarities = Content.LoadAll<Rarity>();
        // Each kind is given one, two or three plain pieces in rotation, then one more that is
        // worn. Indexes 0, 1, 2 and 3 give 1, 2, 3 and 1.
        foreach (var (index, type) in Content.LoadAll<ClothScriptable>().Index())
        {
            var item = Path.GetFileName(type.ContentId);
            game.GiveItems(index % 3 + 1, item);
            // Rarities are dealt out in turn and start again after the last, so there may be more
            // kinds of clothing than rarities.
            game.Wear(game.GiveItem(item, Path.GetFileName(rarities[index % rarities.Count].ContentId)));
        }

        album.Visit(game, "gear", "GearTab");
        album.Visit(game, "item", "CrossbowSlot");
        album.Visit(game, "merge", "ItemWindow/Close", "MergeButton");
        album.Visit(game, "merged", "ConfirmMerge");
        game.Click("MergeResult/Continue");
        // Comes last, because 300 more pieces would fill the earlier pictures of the gear tab and
        // the merge.
        game.GiveItems(300, "hat-straw", "legendary");
        album.Take(game, "gear-full");
    }
}
