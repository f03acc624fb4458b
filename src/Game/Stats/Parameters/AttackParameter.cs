/*
 * Takes the character's damage times a designer's factor as the base value, lets the inherited
 * read apply the modifiers, then rolls for a critical hit on the finished total. The outcome
 * leaves through the argument bag as a HealthStruct, and the returned number already includes it.
 */
using Game.Battle;

namespace Game.StatSys;

/// <summary>Damage as a multiple of the character's. Each read rolls for a critical hit and notes it in the arguments.</summary>
[ReflectionClass("Parameter")]
public sealed class AttackParameter : FloatParameter, IChecked
{
    [Inject] private readonly CharacterStatsSystem _characterStatsSystem = null!;

    [Designer] public float BaseDamageMultiplier { get; init; } = 1;

    [Designer] public ParameterScriptable CritRateParam { get; init; } = null!;

    [Designer] public ParameterScriptable CritDamageMultParam { get; init; } = null!;

    void IChecked.Check(ContentCheck check) =>
        check.Require(IsPlainFloat(CritRateParam) && IsPlainFloat(CritDamageMultParam), "both critical parameters must be floats");

    protected override float GetBaseValue() => _characterStatsSystem.CharacterStats.GetDamage() * BaseDamageMultiplier;

    protected override float GetEndValue(float total, DynamicArguments? arguments)
    {
        ArgumentNullException.ThrowIfNull(arguments);
        if (arguments.TryGetArgument<UIEvent>(out _))
            return total;

        // With a total of 40, a rate of 0.2 and a multiplier of 2.5, a roll of 0.15 returns 100
        // and a roll of 0.6 returns 40.
        var isCritical = Rng.Play.Value <= CritRateParam.GetFloat(arguments);
        var multiplier = isCritical ? CritDamageMultParam.GetFloat(arguments) : 1;
        arguments.AddArgument(new HealthStruct(isCritical ? ImpactType.Crit : ImpactType.None));
        return multiplier * total;
    }

    /// <summary>
    /// An AttackParameter is a FloatParameter too, so it is excluded explicitly: reading one as a
    /// rate would itself roll for a critical hit.
    /// </summary>
    private static bool IsPlainFloat(ParameterScriptable asset) => asset.Parameter is FloatParameter and not AttackParameter;
}
