namespace Game.Services;

/// <summary>Who is asked to accept the terms, and with which popup.</summary>
[FoundByCode]
public sealed class UserConsentSettings : Asset, IChecked
{
    [Designer] private readonly List<string> _countryCodesForShowing = [];
    [Designer] private readonly GDPRWindowController? _popupPrefab;
    [Designer] private readonly GDPRWindowController? _popupPrefabWithPlainText;
    [Designer] private readonly bool _usePlainText;
    [Designer] private readonly bool _ignoreIosGDPR;

    public bool IgnoreIosGdpr => _ignoreIosGDPR;

    [Designer] public bool IgnoreIosATT { get; private set; }

    /// <summary>The popup keeps the texts of its template.</summary>
    [Designer] public bool UseCustomLocalizationForAndroidGDPR { get; private set; }

    [Designer] public string TermsLink { get; private set; } = "";

    [Designer] public string PrivacyLink { get; private set; } = "";

    [Designer] public bool SetConsentEvenIfNotShown { get; private set; }

    /// <summary>Everybody is asked, and no lookup is made.</summary>
    [Designer] public bool IgnoreCountry { get; private set; }

    /// <summary>Answers a GET with a JSON object that has a <c>country_code</c>.</summary>
    [Designer] public string CountryLookupAddress { get; private set; } = "";

    public GDPRWindowController? PopupPrefab => _usePlainText ? _popupPrefabWithPlainText : _popupPrefab;

    public bool IsRequiredToShowForCountryCode(string? countryCode) =>
        string.IsNullOrEmpty(countryCode) || _countryCodesForShowing.Contains(countryCode);

    public void Check(ContentCheck check) =>
        check.Require(PopupPrefab is not null, "The popup that usePlainText chooses is not set, so nobody could get past the loader.");
}
