namespace Game.StatSys;

/// <summary>A live stat: a base value that the registered modifiers add to afresh at every read.</summary>
public interface IParameter
{
    ParameterScriptable Scriptable { get; protected set; }

    MetaParameter? MetaScriptable { get; protected set; }

    void SetScriptable(ParameterScriptable scriptable, MetaParameter? metaScriptable)
    {
        Scriptable = scriptable;
        MetaScriptable = metaScriptable;
    }

    void Initialize();

    /// <summary>The value with every modifier applied, boxed: an int for an integer parameter, otherwise a float.</summary>
    object GetValue(DynamicArguments? arguments);

    /// <summary>The value before any modifier.</summary>
    float GetBase();

    void AddMultiplier(float value, TargetParam targetParam);

    void AddAdd(float value, TargetParam targetParam);
}

/// <summary>A live stat that is read without boxing.</summary>
public interface IParameter<T> : IParameter where T : struct
{
    new T GetValue(DynamicArguments? arguments);

    object IParameter.GetValue(DynamicArguments? arguments) => GetValue(arguments);
}
