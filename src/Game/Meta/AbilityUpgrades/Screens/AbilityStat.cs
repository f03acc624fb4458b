/*
 * Writes a stat's name and value into two labels through their format strings, with the extra text
 * behind the value by default.
 */
using System.Globalization;

namespace Game.Meta.Ability.UI;

/// <summary>One stat in the ability window. A number is shown rounded down.</summary>
public sealed class AbilityStat : Component
{
    [Designer] private readonly Label _statName = null!;
    [Designer] private readonly Label _statValue = null!;
    [Designer] private readonly string _nameFormat = "{0}";
    [Designer] private readonly string _valueFormat = "{0}{1}";

    public void Init(object name, object value, object additionInfo)
    {
        var culture = CultureInfo.CurrentCulture;
        // A number's ToString uses the current culture, so the parse must too. 12.7 becomes 12 and
        // -1.5 becomes -2; other text stays as it is.
        if (float.TryParse(value.ToString(), culture, out var number))
            value = (int)MathF.Floor(number);

        _statName.Text = string.Format(culture, _nameFormat, name);
        _statValue.Text = string.Format(culture, _valueFormat, value, additionInfo);
    }
}
