/*
 * Fills one label with three lines about the selected monster, each built by Line from a format
 * and a text that may be missing.
 */
using System.Globalization;
using Game.Battle;

namespace Game.Ui.Meta.EnemyInfo;

/// <summary>Writes out the selected monster's speed, weaknesses and features.</summary>
[DisableInitialize]
public sealed class EnemyInfoFeatureChanger : VexBehaviour, IEnemyListener
{
    [Designer] private Label _featureField = null!;
    [Designer] private string _featureFormat = "Feature: {0}";
    [Designer] private string _weaknessFormat = "Weakness: {0}";
    [Designer] private string _speedFormat = "Speed: {0}";

    protected override bool ListensWhileHidden => true;

    public void OnEnemySelected(EnemyScriptable enemy)
    {
        // A monster without this processor leaves null, which Line replaces with NoEntries for
        // both weakness and features.
        var features = enemy.Enemy.Get<FeatureProcessor>();
        features?.TempInit();
        _featureField.Text = string.Join(
            '\n',
            Line(_speedFormat, enemy.SpeedType.ToString()),
            Line(_weaknessFormat, features?.GetWeaknessDescription()),
            Line(_featureFormat, features?.GetFeatureDescription()));
    }

    /// <summary>
    /// Trailing line breaks are cut, or the joined text would show blank lines between entries.
    /// </summary>
    private static string Line(string format, string? entries) =>
        string.Format(CultureInfo.CurrentCulture, format, entries?.TrimEnd('\n') ?? FeatureProcessor.NoEntries);
}
