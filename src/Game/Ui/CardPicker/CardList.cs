using Game.CardSys;
using Game.Utils;

namespace Game.Ui.Gameplay.CardSys;

/// <summary>Lists the upgrades picked so far in this battle, whenever it is shown.</summary>
public sealed class CardList : VexBehaviour
{
    [Designer] private readonly AbilityCard _cardPrefab = null!;
    [Inject] private readonly CardSystem _cardSystem = null!;

    protected override void OnInitialize() => Transform.DestroyAllChildren();

    protected override void OnEnable()
    {
        base.OnEnable();
        foreach (var card in _cardSystem.SelectedCards.Where(card => card is not Game.CardSys.AbilityCard))
        {
            var view = _cardPrefab.Instantiate(Transform);
            view.Initialize(new CardData(card, 0));
            view.DisableInteractive();
            view.HideLevel();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Transform.DestroyAllChildren();
    }
}
