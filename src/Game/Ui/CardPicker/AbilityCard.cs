/*
 * Fills a card's face from a CardData and reports the card when it is picked. Initialize stores
 * the card that SelectCard later hands to the subscribers; before that, a selection does nothing.
 * Signed amounts in the description are found by a pattern and coloured before the text is shown.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Game.CardSys;
using Game.Utils;

namespace Game.Ui.Gameplay.CardSys;

/// <summary>The face of one card.</summary>
public sealed partial class AbilityCard : Component
{
    [Designer] private readonly Label _cardNameField = null!;
    [Designer] private readonly Label _cardDescriptionField = null!;
    [Designer] private readonly Label _cardNewLevelField = null!;
    [Designer] private readonly Transform _newCardBlock = null!;
    [Designer] private readonly Transform _upgradeBlock = null!;
    [Designer] private readonly SceneObject _levelBlock = null!;
    [Designer] private readonly Image _cardIcon = null!;
    [Designer] private readonly Image _glow = null!;

    /// <summary>The colour in which amounts such as +35% stand out from the description.</summary>
    [Designer] private readonly Color _amountColor = Color.White;

    /// <summary>Names the ability that the card belongs to.</summary>
    [Designer] private readonly ComboCard? _abilityTag = null;

    private CardScriptable? _myCard;

    public event Action<CardScriptable>? OnCardSelected;

    public CardScriptable? Card => _myCard;

    public void Initialize(CardData data)
    {
        var card = _myCard = data.AbilityCardInfo;
        _cardNameField.Text = card.CardName;
        // "Damage +25 %" keeps its first word as it is and ends in a coloured "+25%".
        _cardDescriptionField.Text = Amounts().Replace(card.GetDescription(null), Highlight);
        _cardIcon.Sprite = card.Icon;
        // Sprite and colour follow one rule: the ability's glow wins, and the card's own is used
        // when it has no ability.
        _glow.Sprite = card.Ability is null ? card.GlowType : card.Ability.GlowType;
        _glow.Color = card.Ability?.Glow ?? card.Glow;

        _newCardBlock.Owner.SetActive(data.CardLevel == CardData.NotHeld);
        _upgradeBlock.Owner.SetActive(data.CardLevel >= 0);
        // Held levels count from 0 and the face shows the level to come, so a CardLevel of 2 reads
        // as 3.
        _cardNewLevelField.Text = (data.CardLevel + 1).ToString(CultureInfo.CurrentCulture);

        _abilityTag?.Owner.SetActive(card.Ability is not null);
        if (card.Ability is not null)
            _abilityTag?.Show(card.Ability);
    }

    public void HideLevel() => _levelBlock.SetActive(false);

    public void DisableInteractive() => Require<Button>().Interactable = false;

    public void SelectCard()
    {
        if (_myCard is not null)
            OnCardSelected?.Invoke(_myCard);
    }

    // Some cultures put a space before the percent sign, at which the line could break.
    private string Highlight(Match amount) => amount.Value.Replace(" ", "").ChangeColor(_amountColor);

    /// <summary>
    /// The sign is required, so a bare count such as "3 shots" stays plain. A decimal part may
    /// follow a point or a comma, and a space is taken only together with a percent sign: "+1.5 %"
    /// matches whole, while "+3 shots" matches just "+3".
    /// </summary>
    [GeneratedRegex(@"[+-]\d+([.,]\d+)?( ?%)?")]
    private static partial Regex Amounts();
}
