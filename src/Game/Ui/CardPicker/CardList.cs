using Game.CardSys;
using Game.Utils;

namespace Game.Ui.Gameplay.CardSys;

/// <summary>Lists the upgrades picked so far in this battle, whenever it is shown.</summary>
public sealed class CardList : VexBehaviour
{
    [Designer] private readonly AbilityCard _cardPrefab = null!;

    /// <summary>Shown instead of the list while no upgrade has been picked, so that an empty window says why it is empty.</summary>
    [Designer] private readonly SceneObject? _emptyHint = null;

    [Inject] private readonly CardSystem _cardSystem = null!;

    protected override void OnInitialize() => Transform.DestroyAllChildren();

    protected override void OnEnable()
    {
        base.OnEnable();
        var upgrades = _cardSystem.SelectedCards.Where(card => card is not Game.CardSys.AbilityCard).ToList();
        _emptyHint?.SetActive(upgrades.Count == 0);
        foreach (var card in upgrades)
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
