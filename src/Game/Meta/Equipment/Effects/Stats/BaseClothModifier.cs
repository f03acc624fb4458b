/*
 * Finds the amount of a stat change in a table by the item's rarity, and leaves it to the
 * subclasses how that amount is applied. SetCloth has to come before Modify: it stores the item
 * and sets the starting state, after which an optional condition switches the modifier on and off
 * through its event.
 */
using Game.Meta.ClothSys.ClothModifiers.Condition;
using Game.RaritySys;
using Game.StatSys;
using Game.Utils;

namespace Game.Meta.ClothSys.ClothModifiers;

/// <summary>Changes a stat by the amount listed for the item's rarity, always or while a condition holds.</summary>
public abstract class BaseClothModifier : BaseParameterModifier, IClothParameterModifier, IDescriptionProvider, IRarityScaled, IChecked
{
    [Designer] private readonly Parameter? _parameter = null;
    [Designer, SelectClass] private readonly IConditionType? _conditionType = null;
    private bool _actived;

    protected BaseClothModifier(string description) => Description = description;

    /// <summary>A format of the stat's name and the amount.</summary>
    [Designer] public string Description { get; init; }

    [Designer] public RarityValuePair<float>[] ValuesPerLevel { get; init; } = [];

    public override Parameter? Target => _parameter;

    private Cloth? Cloth { get; set; }

    public void SetCloth(Cloth cloth)
    {
        Cloth = cloth;
        // Without a condition the modifier is active at once; with one it starts inactive and
        // follows what ConditionChanged reports.
        _actived = _conditionType is null;
        _conditionType?.Initialize();
        _conditionType?.ConditionChanged += SetActived;
    }

    public void Dispose()
    {
        _conditionType?.Dispose();
        _conditionType?.ConditionChanged -= SetActived;
        GC.SuppressFinalize(this);
    }

    public override void Modify(IParameter target, TargetParam targetParam, DynamicArguments? args)
    {
        // An amount of 0, which is also what a rarity without a row gives, leaves the stat
        // untouched.
        if (_actived && ValuesPerLevel.Get(Cloth?.Rarity) is var value and not 0)
            Modify(target, targetParam, value);
    }

    /// <summary>
    /// An item in the arguments wins over the stored one, so a template that was never given an
    /// item can still be described for one.
    /// </summary>
    public float GetValue(DynamicArguments? args) => ValuesPerLevel.Get((EffectText.ItemOf(args) ?? Cloth)?.Rarity);

    public string GetDescription(DynamicArguments? args) =>
        EffectText.Format(Description, (Target as IDescriptionProvider)?.GetDescription(args), GetValue(args));

    public bool HasValueFor(Rarity rarity) => ValuesPerLevel.Lists(rarity);

    void IChecked.Check(ContentCheck check) => CheckAim(check);

    protected abstract void Modify(IParameter target, TargetParam targetParam, float value);

    private void SetActived(bool actived) => _actived = actived;
}
