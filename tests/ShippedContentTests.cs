/*
 * Checks all the shipped content and expects no warning, then puts in one mistake at a time and
 * expects a warning that names the place and the trouble.
 */
using System.Text.RegularExpressions;

namespace Tests;

public sealed class ShippedContentTests
{
    [Fact]
    public void Everything_that_ships_loads_without_a_warning()
    {
        var warnings = new ContentLibrary(ShippedContent.Source).CheckEverything();

        Assert.True(warnings.Count == 0, string.Join('\n', warnings));
    }

    /// <summary>
    /// The mistake goes into file, and the warning must point at place. The two can differ: a
    /// collider changed in pea.unit.yaml is reported at pea.yaml, which states the radius.
    /// </summary>
    [Theory]
    [InlineData("levels/stage-01.yaml", "enemyHealthModificator: 3", "levels/stage-01.yaml", "window shows +3 health, which makes")]
    [InlineData("levels/stage-01.yaml", "fake: true", "levels/stage-01.yaml", "placeholder")]
    [InlineData("enemies/pea.unit.yaml", "components: { CircleCollider: { radius: 0.5 } }", "enemies/pea.yaml", "radius is 0.19 but its collider's is 0.5")]
    [InlineData("settings/ability-upgrades.yaml", "freeLevelUp: true", "settings/ability-upgrades.yaml", "costs nothing")]
    [InlineData("abilities/mortar/cards.yaml", "assets: { damage: { description: Mortar damage +40% } }", "abilities/mortar/cards.yaml", "says 40%, which is none of the figures of what it describes (0.35)")]
    [InlineData("sound/fx.yaml", "assets: { hoot: { type: VolumeScriptable, clip: sound/clips/interface/claim, volume: 1, pitch: 1 } }", "sound/fx.yaml", "'sound/fx/hoot'")]
    [InlineData("art/doodle.svg", "<svg viewBox='0 0 1 1'/>", "art/doodle.svg", "nothing shows the picture 'art/doodle'")]
    public void A_slip_that_still_loads_is_a_warning_at_its_file_and_line(string file, string text, string place, string says)
    {
        // A picture goes in as a whole new file, while the other texts are patched into the
        // content.
        var source = file.EndsWith(".svg", StringComparison.Ordinal) ? ShippedContent.Source.With(file, text) : ShippedContent.Source.Patched(file, text);

        var warnings = new ContentLibrary(source).CheckEverything();

        Assert.Contains(warnings, warning => Regex.IsMatch(warning.ToString(), $@"^{Regex.Escape(place)}:[1-9]\d*: .*{Regex.Escape(says)}"));
    }
}
