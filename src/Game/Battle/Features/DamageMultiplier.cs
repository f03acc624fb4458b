/*
 * Works out a damage change in proportion to the hit for characteristics that pass the filter.
 */
using Game.StatSys;
using Game.Utils;

namespace Game.Battle;

/// <summary>Makes hits of some kinds hurt more, or with a negative multiplier less.</summary>
[ReflectionClass("Features")]
public sealed class DamageMultiplier : IFeature, IDamageChanger, IDescriptionProvider
{
    [Designer] private readonly CharacteristicFilter _filter = new();
    [Designer] private readonly float _multiplier;
    [Designer] private readonly string _description = "";

    /// <summary>
    /// A multiplier of zero or less still works on damage but isn't reported as a feature.
    /// </summary>
    public bool IsFeature => _multiplier > 0;

    /// <summary>
    /// Returns the change, not the new total: for 40 damage, 0.5 gives 20 and -0.25 gives -10.
    /// </summary>
    public float GetAdditionalDamage(float damage, IEnumerable<Characteristic> characteristics) =>
        _filter.Check(characteristics) ? _multiplier * damage : 0;

    public string GetDescription(DynamicArguments? args) => FeatureText.Format(_description, _multiplier);
}
