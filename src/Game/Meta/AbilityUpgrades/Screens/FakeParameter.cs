/*
 * Turns a modifier's calls into text through OnChangeValue and changes no stat; SetBase must come
 * first, as multipliers are worked out from it.
 */
using Game.StatSys;

namespace Game.Meta.Ability.UI;

/// <summary>Stands in for a stat, and puts what a modifier would do to it into words.</summary>
public sealed class FakeParameter : IParameter
{
    private float _base;

    public event Action<string>? OnChangeValue;

    public ParameterScriptable Scriptable { get; set; } = null!;

    public MetaParameter? MetaScriptable { get; set; }

    public void Initialize()
    {
    }

    public object GetValue(DynamicArguments? arguments) => null!;

    public float GetBase() => 0;

    public void SetBase(float val) => _base = val;

    /// <summary>
    /// With a base of 40, a value of 0.25 reports "+ 10".
    /// </summary>
    public void AddMultiplier(float value, TargetParam targetParam) => Report(value, _base * value);

    public void AddAdd(float value, TargetParam targetParam) => Report(value, value);

    /// <summary>
    /// The sign comes from value and the amount is rounded to a whole number, so 0 gives "+ 0".
    /// </summary>
    private void Report(float value, float amount) => OnChangeValue?.Invoke($"{(value >= 0 ? "+" : "-")} {Math.Abs(amount):F0}");
}
