using Game.AbilitySys;
using Game.Utils;

namespace Game.Ui.Gameplay.CardSys;

/// <summary>Lists the battle's abilities, and the places still free, whenever it is shown.</summary>
public sealed class WeaponList : VexBehaviour
{
    [Designer] private readonly ComboCard _cardPrefab = null!;

    /// <summary>For each tile, which of the held abilities it shows.</summary>
    [Designer] private readonly int[] _weaponOrdering = [];

    [Inject] private readonly AbilitySystem _abilitySystem = null!;

    protected override void OnInitialize() => Transform.DestroyAllChildren();

    protected override void OnEnable()
    {
        base.OnEnable();
        foreach (var index in _weaponOrdering)
        {
            var tile = _cardPrefab.Instantiate(Transform);
            if (_abilitySystem.ActiveAbilities.Values.ElementAtOrDefault(index) is { } ability)
                tile.Initialize(ability);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Transform.DestroyAllChildren();
    }
}
