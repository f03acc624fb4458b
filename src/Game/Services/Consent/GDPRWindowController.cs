/*
 * Fills the popup's labels and connects its three buttons. UserConsentManager calls either
 * Initialize, which sets the texts and then connects the buttons, or InitializeWithoutLocalization
 * alone, which leaves the template's texts as they are. It may then add a further action to the
 * accept button through AddOnClickListener. The link buttons go through Open, which shows a notice
 * if the page could not be opened.
 */
namespace Game.Services;

/// <summary>The consent popup; its template fills either the rich-text labels or the plain ones.</summary>
public sealed class GDPRWindowController : Component
{
    [Designer] private readonly Label? _headerText;
    [Designer] private readonly Label? _gdprText;
    [Designer] private readonly Label? _termsText;
    [Designer] private readonly Label? _privacyText;
    [Designer] private readonly Label? _acceptText;
    [Designer] private readonly Label? _headerTextPlain;
    [Designer] private readonly Label? _gdprTextPlain;
    [Designer] private readonly Label? _termsTextPlain;
    [Designer] private readonly Label? _privacyTextPlain;
    [Designer] private readonly Label? _acceptTextPlain;
    [Designer] private readonly Button _acceptButton = null!;
    [Designer] private readonly Button _termsButton = null!;
    [Designer] private readonly Button _privacyButton = null!;
    [Designer] private readonly Label? _linkNotice;
    [Designer] private readonly string _unopenedText = "No web browser opened here, so the page cannot be shown.";

    public void Initialize(
        Action onAccept,
        string headerText,
        string mainText,
        string termsButton,
        string privacyButton,
        string linkTerms,
        string linkPrivacy,
        string accept)
    {
        // The header label alone decides for all five texts. If it is set, a missing rich label is
        // skipped and its plain twin is not tried, so a template has to fill one whole set.
        var isRich = _headerText is not null;
        (isRich ? _headerText : _headerTextPlain)?.Text = headerText;
        (isRich ? _gdprText : _gdprTextPlain)?.Text = mainText;
        (isRich ? _termsText : _termsTextPlain)?.Text = termsButton;
        (isRich ? _privacyText : _privacyTextPlain)?.Text = privacyButton;
        (isRich ? _acceptText : _acceptTextPlain)?.Text = accept;
        InitializeWithoutLocalization(onAccept, linkTerms, linkPrivacy);
    }

    /// <summary>
    /// Listeners are added to those already there, so a second call on the same popup would run
    /// each action twice.
    /// </summary>
    public void InitializeWithoutLocalization(Action onAccept, string linkTerms, string linkPrivacy)
    {
        AddOnClickListener(onAccept);
        _privacyButton.OnClick.AddListener(() => Open(linkPrivacy));
        _termsButton.OnClick.AddListener(() => Open(linkTerms));
    }

    public void AddOnClickListener(Action onConfirmed) => _acceptButton.OnClick.AddListener(onConfirmed);

    // Where no browser opens, the press would otherwise seem to do nothing.
    private void Open(string link)
    {
        // Open is tried first and its result ends the method on success; without a notice label a
        // failure stays unseen.
        if (Runtime.Current.Service<ILinkOpener>().Open(link) || _linkNotice is null)
            return;

        _linkNotice.Text = _unopenedText;
        _linkNotice.Owner.SetActive(true);
    }
}
