/*
 * Plays the profile window and the avatar collection through the running menu, then restarts the
 * game to see what was stored. The tests open the menu with WithStars and an empty string, and
 * dispose of the game when they end. Restart returns only once the menu is up again, and
 * AssertWears compares the picture in the top bar with the preview of a named avatar asset. Avatar
 * and Record turn a short asset name into the loaded asset and into its stored JSON, so the
 * expected texts follow the GUIDs in the content.
 */
using Game.Meta.AvatarSys;
using Game.Utils;
using Game.Volume;
using static Tests.MenuFixture;

namespace Tests.Menu;

public sealed class ProfileTests
{
    /// <summary>
    /// Two letters are too few and give the fallback Player34, while three are kept. Longer names
    /// are cut at 12 characters, so "Rosemary Thornbush" ends as "Rosemary Tho". A tab is dropped
    /// but markup stays as typed, and a name made of blank characters alone counts as empty.
    /// </summary>
    [Theory]
    [InlineData("Al", "Player34")]
    [InlineData("Ivy", "Ivy")]
    [InlineData("<size=9>\tRose", "<size=9>Rose")]
    [InlineData("Rosemary Thornbush", "Rosemary Tho")]
    [InlineData("WWWWWWWWWWWWWW", "WWWWWWWWWWWW")]
    [InlineData("      ", "Player34")]
    [InlineData("\u00A0\u2003\u3000\u200B\u200D\uFEFF\u3164\u2800", "Player34")]
    public void A_typed_name_is_kept_as_typed_within_its_limits_and_stays_readable(string typed, string kept)
    {
        using var game = WithStars("");
        game.Click("TopBar/Avatar");

        game.Click("Rename");
        game.Type(typed);
        game.Click("ProfileWindow/Confirm");
        Assert.Equal((kept, kept), (TextOf("PlayerName"), Named("ProfileWindow/Field").Require<TextField>().Text));
        Assert.True(game.CanClick("Rename"));
        var name = Named("TopBar/PlayerName").Require<Label>();
        // Multiplies the font size by the box width over the width the text wants. A size of 30 in
        // a box half as wide as its text would count as 15 and pass the floor of 14.
        Assert.InRange(name.Size * name.Box.Size.X / name.PreferredLength(Axis.Horizontal), 14, float.PositiveInfinity);

        game.Clock.Advance(TimeSpan.FromDays(3));
        Restart(game);
        Assert.Equal(kept, TextOf("PlayerName"));
    }

    [Fact]
    public void A_new_avatar_is_worn_at_once_and_the_player_steps_through_those_owned()
    {
        using var game = WithStars("");
        var avatars = game.Get<AvatarSystem>();
        avatars.Select(Avatar("guard"));
        // The guard has not been unlocked, so selecting it must not even create the stored key.
        Assert.False(Prefs.HasKey("avatars"));

        avatars.Unlock(Avatar("cat"));
        avatars.Unlock(Avatar("miller"));
        // Unlocking the cat a second time must neither add a second entry nor take the miller off
        // again.
        avatars.Unlock(Avatar("cat"));
        AssertWears(game, "miller");
        var (cat, miller) = (Record("cat"), Record("miller"));
        Assert.Equal($$"""{"Avatars":[{{cat}},{{miller}}],"SelectedAvatar":{{miller}}}""", Prefs.GetString("avatars", ""));

        Restart(game);
        game.Click("TopBar/Avatar");
        // Stepping on from the miller wraps round to the gardener, the default that is owned
        // without being in the stored list, then follows the order of unlocking.
        foreach (var next in new[] { "gardener", "cat", "miller" })
        {
            game.Click("ProfileWindow/Portrait");
            AssertWears(game, next);
        }

        game.Click("Avatars/Cat");
        AssertWears(game, "cat");
        Assert.False(game.CanClick("Avatars/Guard"));
    }

    [Theory]
    [InlineData("""{"Avatars":[{"AvatarGUID":"gone"},CAT,CAT,DEFAULT],"SelectedAvatar":{"AvatarGUID":"gone"}}""", 2, false)]
    [InlineData("{}", 1, false)]
    [InlineData("""{"Avatars":[CAT""", 1, true)]
    public void A_damaged_record_leaves_the_default_avatar_worn(string record, int owned, bool backedUp)
    {
        using var game = WithStars("");
        // The placeholders are filled in before storing, because the backup is later compared with
        // this same text. In the first row the unknown GUID is dropped and the two cats count
        // once, which leaves cat and gardener, hence 2.
        record = record.Replace("CAT", Record("cat")).Replace("DEFAULT", Record("gardener"));
        Prefs.SetString("avatars", record);

        Restart(game);

        AssertWears(game, "gardener");
        Assert.Equal(owned, game.Get<AvatarSystem>().Avatars.Count);
        Assert.Equal(backedUp ? record : "", Prefs.GetString(Prefs.BackupKey("avatars"), ""));
    }

    [Fact]
    public void The_sound_stays_off_across_a_restart_until_switched_on_again()
    {
        using var game = WithStars("");
        game.Click("TopBar/Avatar");
        game.Click("Mute");

        Restart(game);
        game.Click("TopBar/Avatar");
        game.Wait(0.5f);
        Assert.True(VolumeManager.IsMuted && game.Sees("Off"));

        game.Click("Mute");
        Assert.False(VolumeManager.IsMuted);
    }

    private static AvatarScriptable Avatar(string name) => Engine.Content.Load<AvatarScriptable>($"meta/avatars/{name}");

    private static string Record(string name) => $$"""{"AvatarGUID":"{{Avatar(name).GUID}}"}""";

    private static void Restart(TestGame game)
    {
        game.Restart();
        game.WaitForScene(LoadScene.Menu);
        game.Wait(0.5f);
    }

    private static void AssertWears(TestGame game, string name)
    {
        // Two frames pass before the picture is read. The check is for the same sprite instance,
        // so it relies on Load handing back the same asset each time.
        game.Step(2);
        Assert.Same(Avatar(name).Preview, Named("TopBar/Avatar/Picture").Require<Image>().Sprite);
    }
}
