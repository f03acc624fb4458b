/*
 * Wraps a stat modifier as an equipment effect. Initialize clones the configured modifier, binds
 * the clone to the item and registers it; Dispose unregisters and disposes that same clone, so it
 * relies on Initialize having run.
 */
using Game.RaritySys;
using Game.StatSys;
using Game.Utils;

namespace Game.Meta.ClothSys.ClothModifiers;

/// <summary>Keeps a stat modifier registered while the item is worn.</summary>
[ReflectionClass("ClothModifier")]
public sealed class ParameterModifier : IClothModifier, IDescriptionProvider, IRarityScaled
{
    [Designer] private readonly string _description = "";
    [Designer, SelectClass] private readonly IClothParameterModifier _parameterModifier = null!;
    [Inject] private readonly ModifyParamsSystem _modifyParamsSystem = null!;
    private IClothParameterModifier _live = null!;

    public void Initialize(Cloth cloth)
    {
        // Shallow copies of an effect share the configured modifier, so each wearing binds its
        // item to a clone.
        _live = _parameterModifier.Clone();
        _live.SetCloth(cloth);
        _modifyParamsSystem.Registry(_live);
    }

    public void Dispose()
    {
        _modifyParamsSystem.UnRegistry(_live);
        _live.Dispose();
    }

    public string GetDescription(DynamicArguments? args) =>
        _description.Length == 0 && _parameterModifier is IDescriptionProvider wrapped ? wrapped.GetDescription(args) : _description;

    /// <summary>
    /// A modifier that has no table can have no gaps, so it passes for every rarity.
    /// </summary>
    public bool HasValueFor(Rarity rarity) => _parameterModifier is not IRarityScaled scaled || scaled.HasValueFor(rarity);
}
