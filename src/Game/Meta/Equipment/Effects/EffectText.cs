using System.Globalization;

namespace Game.Meta.ClothSys;

/// <summary>What the effects' descriptions have in common.</summary>
internal static class EffectText
{
    /// <summary>The item that a description is asked for. A template has none of its own.</summary>
    public static Cloth? ItemOf(DynamicArguments? args) => args != null && args.TryGetArgument<Cloth>(out var cloth) ? cloth : null;

    public static string Format(string format, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.CurrentCulture, format, values);

    // "30%", as the game's other texts read; the standard percent form puts a space before the sign in some cultures.
    public static string Percent(float fraction) => Format("{0:0%}", fraction);
}
