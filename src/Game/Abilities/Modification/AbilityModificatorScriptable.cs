namespace Game.AbilitySys;

/// <summary>A modificator template kept as an asset of its own, outside any group.</summary>
public sealed class AbilityModificatorScriptable : Asset
{
    [Designer, SelectClass] public IModificator Modificator { get; init; } = null!;

    public Type Type => Modificator.GetType();
}
