namespace Game.AbilitySys;

/// <summary>Several modificator templates kept as one asset, outside any group.</summary>
public sealed class ModificatorListScriptable : Asset
{
    [Designer, SelectClass] public IModificator[] ModificatorList { get; init; } = [];
}
