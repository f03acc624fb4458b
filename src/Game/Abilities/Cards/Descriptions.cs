using Game.Utils;

namespace Game.CardSys;

/// <summary>Puts a card's text together from its parts.</summary>
internal static class Descriptions
{
    /// <summary>Parts that say nothing leave no gap.</summary>
    public static string Join(IEnumerable<object> parts, string separator, DynamicArguments? args) => string.Join(
        separator,
        parts.OfType<IDescriptionProvider>().Select(part => part.GetDescription(args)).Where(text => text.Length > 0));
}
