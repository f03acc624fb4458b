namespace Game.StatSys;

/// <summary>Base of the modifiers that designers author.</summary>
public abstract class BaseParameterModifier : IGameplayParameterModifier
{
    [Designer] private readonly Characteristic[] _characteristics = [];

    public abstract Parameter? Target { get; }

    public virtual IReadOnlyList<Characteristic>? Characteristics => _characteristics;

    public abstract void Modify(IParameter target, TargetParam targetParam, DynamicArguments? args);

    /// <summary>Reports a forgotten target, which would otherwise quietly change every number in the game.</summary>
    protected void CheckAim(ContentCheck check) =>
        check.Require(Target != null || Characteristics is { Count: > 0 }, "a modifier needs a target or characteristics");
}

/// <summary>Base of authored modifiers that work on one kind of number.</summary>
public abstract class BaseParameterModifier<T> : IGameplayParameterModifier<T> where T : struct
{
    [Designer] private readonly Characteristic[] _characteristics = [];

    public abstract Parameter? Target { get; }

    public virtual IReadOnlyList<Characteristic>? Characteristics => _characteristics;

    public abstract void Modify(IParameter<T> target, TargetParam targetParam, DynamicArguments? args);
}
