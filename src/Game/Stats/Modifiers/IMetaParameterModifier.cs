namespace Game.StatSys;

/// <summary>Changes the parameters it matches for as long as it is registered.</summary>
public interface IMetaParameterModifier
{
    /// <summary>One parameter, a group, or null for every parameter in the game.</summary>
    Parameter? Target { get; }

    /// <summary>Narrows the target to the parameters that carry all of these tags.</summary>
    IReadOnlyList<Characteristic>? Characteristics { get; }

    void Modify(IParameter target, TargetParam targetParam, DynamicArguments? args);
}

/// <summary>A modifier for parameters of one kind of number.</summary>
public interface IMetaParameterModifier<T> : IMetaParameterModifier where T : struct
{
    void Modify(IParameter<T> target, TargetParam targetParam, DynamicArguments? args);

    void IMetaParameterModifier.Modify(IParameter target, TargetParam targetParam, DynamicArguments? args) =>
        Modify((IParameter<T>)target, targetParam, args);
}
