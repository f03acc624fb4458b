/*
 * Supplies the fixed strings that UserConsentManager passes to the popup's Initialize. The labels
 * of the two link buttons go through BreakLongLabel first.
 */
namespace Game.Services;

/// <summary>The consent popup's built-in texts, used where its template's own are not.</summary>
public sealed class UserConsentLocalizationAdapter
{
    private const int ShortestBrokenLabel = 18;

    public static UserConsentLocalizationAdapter Instance { get; } = new();

    public string GetGDPRHeaderLocalized() => "We've updated our Terms";

    public string GetGDPRDescriptionLocalized() =>
        "By using this app I agree to Vontrel Games’ Terms of Use and confirm that I have read Privacy Policy";

    public string GetGDPRTermsButtonTextLocalized() => BreakLongLabel("Terms of use");

    public string GetGDPRPrivacyButtonTextLocalized() => BreakLongLabel("Политика конфиденциальности");

    public string GetAcceptText() => "Continue";

    /// <summary>
    /// Breaks at the last blank only. "Terms of use" has 12 characters, under the limit of 18, and
    /// stays whole; a 27-character label with its blank at index 8 is broken there. A long label
    /// without a blank is returned unchanged.
    /// </summary>
    private static string BreakLongLabel(string text) =>
        text.Length >= ShortestBrokenLabel && text.LastIndexOf(' ') is >= 0 and var blank ? text.Insert(blank, "\n") : text;
}
