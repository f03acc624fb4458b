using System.Text.Json;
using Game.Utils;

namespace Game.Services;

/// <summary>Decides whether the player has to accept the terms, asks, and stores the answer.</summary>
public sealed class UserConsentManager
{
    public const string ConsentKey = "cons";

    private static readonly TimeSpan LookupTimeout = TimeSpan.FromSeconds(1);

    private readonly UserConsentSettings _userConsentSettings = Content.Load<UserConsentSettings>("settings/GDPRSettings");
    private bool _isWaived;

    public static UserConsentManager Instance => PerRun<UserConsentManager>.Value;

    /// <summary>Whether the game may go past the loader: consent is stored, or this player's country needs none.</summary>
    public static bool MayPlay => Prefs.GetInt(ConsentKey) != 0 || PerRun<UserConsentManager>.Existing is { _isWaived: true };

    public bool HasUserConsent { get; private set; }

    /// <summary>Starts the flow; <paramref name="onConfirmed"/> runs once, possibly before this returns.</summary>
    public void HandleGdpr(Action? onConfirmed)
    {
        HasUserConsent = Prefs.GetInt(ConsentKey) > 0;
        ConsentRequiredForUser(required =>
        {
            if (required && !HasUserConsent)
            {
                ShowGdprScreen(onConfirmed, ignoreConsent: false);
                return;
            }

            _isWaived = !required;
            if (_isWaived && _userConsentSettings.SetConsentEvenIfNotShown)
                SetConsent();

            onConfirmed?.Invoke();
        });
    }

    /// <summary>Looks up the player's country code and answers in a later frame, with "" when it cannot be told.</summary>
    public void GetCountry(Action<string> onDone)
    {
        var request = Runtime.Current.Service<IWebClient>().GetText(_userConsentSettings.CountryLookupAddress, LookupTimeout);
        TimerExtension.NextFrame(Poll);

        void Poll()
        {
            if (request.IsCompleted)
                onDone(request.IsCompletedSuccessfully ? IpApiData.CreateFromJSON(request.Result).CountryCode : "");
            else
                TimerExtension.NextFrame(Poll);
        }
    }

    public void ShowGdprWithoutConsent() => ShowGdprScreen(onConfirmed: null, ignoreConsent: true);

    public void SetConsent()
    {
        Prefs.SetInt(ConsentKey, 1);
        Prefs.Flush();
        HasUserConsent = true;
    }

    private void ConsentRequiredForUser(Action<bool> onDecided)
    {
        if (_userConsentSettings.IgnoreCountry)
            onDecided(true);
        else
            GetCountry(code => onDecided(_userConsentSettings.IsRequiredToShowForCountryCode(code)));
    }

    private void ShowGdprScreen(Action? onConfirmed, bool ignoreConsent)
    {
        var settings = _userConsentSettings;
        var popup = settings.PopupPrefab!.Instantiate();

        // Were a change of scene to take the popup away unanswered, the loader would wait for ever.
        popup.Owner.KeepAcrossScenes();

        if (settings.UseCustomLocalizationForAndroidGDPR)
        {
            popup.InitializeWithoutLocalization(Accept, settings.TermsLink, settings.PrivacyLink);
        }
        else
        {
            var texts = UserConsentLocalizationAdapter.Instance;
            popup.Initialize(
                Accept,
                texts.GetGDPRHeaderLocalized(),
                texts.GetGDPRDescriptionLocalized(),
                texts.GetGDPRTermsButtonTextLocalized(),
                texts.GetGDPRPrivacyButtonTextLocalized(),
                settings.TermsLink,
                settings.PrivacyLink,
                texts.GetAcceptText());
        }

        if (onConfirmed is not null)
            popup.AddOnClickListener(onConfirmed);

        void Accept()
        {
            if (!ignoreConsent)
                SetConsent();

            popup.Owner.Destroy();
        }
    }

    private sealed record IpApiData([property: Saved("country_code")] string CountryCode)
    {
        public static IpApiData CreateFromJSON(string text)
        {
            try
            {
                return Json.Read<IpApiData>(text);
            }
            catch (JsonException)
            {
                return new IpApiData("");
            }
        }
    }
}
