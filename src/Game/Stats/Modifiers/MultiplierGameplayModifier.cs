/*
 * Adds a fixed share to whichever bucket the caller names and words that same share for the
 * player.
 */
using Game.Utils;

namespace Game.StatSys;

/// <summary>A card's percentage change to one parameter, described as "Damage +25%".</summary>
[ReflectionClass("Modifiers")]
public sealed class MultiplierGameplayModifier : BaseParameterModifier, IDescriptionProvider
{
    [Designer] public ParameterScriptable ScriptableParam { get; init; } = null!;

    [Designer] public float Multiply { get; init; } = 1;

    public override Parameter? Target => ScriptableParam;

    public override void Modify(IParameter target, TargetParam targetParam, DynamicArguments? args) =>
        target.AddMultiplier(Multiply, targetParam);

    /// <summary>
    /// A negative share brings its own minus sign, so only a positive one is given a plus: 0.25
    /// reads "+25%" and -0.1 reads "-10%".
    /// </summary>
    public string GetDescription(DynamicArguments? args) =>
        $"{ScriptableParam.GetDescription(args)} {(Multiply > 0 ? "+" : "")}{Multiply:0%}";
}
