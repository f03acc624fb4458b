using Game.Battle;
using Game.CardSys;
using Game.Ui.Gameplay.CardSys;

namespace Game.AbilitySys;

/// <summary>Deals a card offer when G is pressed in developer mode.</summary>
public sealed class AbilityCheat : VexBehaviour
{
    private const int OfferSize = 3;

    [Designer] private readonly AbilityScriptable? _ability = null;
    [Inject] private readonly CardSystem _cardSystem = null!;
    [Inject] private readonly LevelController _levelController = null!;
    [Inject(InjectParams.UseGlobal)] private readonly CardSystemPanel? _cardPanel = null;
    [Inject] private readonly RegisterExtension _register = null!;

    /// <summary>Deals nothing while an offer is showing: the new cards would join it and crowd off the screen.</summary>
    public void GenerateCards()
    {
        if (_cardPanel is not null && !_cardPanel.IsShowing)
            _cardPanel.ShowCards(_cardSystem.GenerateAvailableCards(OfferSize));
    }

    public void CheatAbility()
    {
        if (_ability is not null)
            _register.Register(_ability);
    }

    /// <summary>Deliberately does nothing: modificators are tried out through their cards.</summary>
    public void CheatModificator()
    {
    }

    protected override void OnUpdate()
    {
        if (Runtime.Current.Options.DeveloperMode && _levelController.LevelActived && Input.WasPressed(Key.G))
            GenerateCards();
    }
}
