using Game.Battle;
using Game.StatSys;

namespace Game.AbilitySys.Modificators;

/// <summary>Puts a status effect on the monsters that a chosen class of dealer hits.</summary>
[ReflectionClass("Modificator/EffectState")]
public sealed class StateApplier : IModificator, ITypeTargeted, IChecked
{
    [Inject] private readonly StateSystem _stateSystem = null!;
    private DynamicArguments _credit = null!;

    /// <summary>Raised for an effect that has started, not for one that was only refreshed.</summary>
    public event Action<State>? StateApplied;

    [Designer] public TypeContainer<IModificatorDamagable> Type { get; init; } = new();

    [Designer] public StateScriptable State { get; init; } = null!;

    [Designer] public ParameterScriptable? StateTimeParametr { get; init; }

    /// <summary>Further seconds for the monster that stands at the very point of the hit.</summary>
    [Designer] public ParameterScriptable? AdditionTimeForMainTargetParametr { get; init; }

    [Designer] public bool UseChance { get; init; }

    [Designer] public ParameterScriptable? ApplyChanceParametr { get; init; }

    public Type TargetType => Type.Type ?? typeof(IModificatorDamagable);

    public void Initialize(object obj)
    {
        if (obj is not IModificatorDamagable dealer)
            return;

        _credit = new DynamicArguments();
        _credit.AddArgument(new ModificatorCaller(this));
        dealer.OnAttackSucceed += Apply;
    }

    void IChecked.Check(ContentCheck check) =>
        check.Require(!UseChance || ApplyChanceParametr is not null, "useChance needs an applyChanceParametr.");

    private void Apply(Vector2 attackPos, IAttackable target)
    {
        if (target.HealthRemain <= 0 || (UseChance && !Chances.Roll(ApplyChanceParametr!.GetFloat())))
            return;

        var time = StateTimeParametr?.GetFloat() ?? 0;
        if (attackPos.IsNear(target.Position))
            time += AdditionTimeForMainTargetParametr?.GetFloat() ?? 0;

        if (_stateSystem.AddState(target, State, time, _credit, out var added))
            StateApplied?.Invoke(added);
    }
}
