namespace Game.StatSys;

/// <summary>Reads a parameter asset's current value. Damage needs an argument bag; other parameters don't.</summary>
public static class ParamsExtensions
{
    public static ParametersSystem ParametersSystem => Injected<Link>.Value.System;

    /// <summary>The value of a parameter of either kind, boxed.</summary>
    public static object GetValue(this ParameterScriptable parameterScriptable, DynamicArguments? arguments = null) =>
        ParametersSystem.GetOrCreateParameter(parameterScriptable).GetValue(arguments);

    /// <summary>The value of a float or attack parameter, without allocating.</summary>
    public static float GetFloat(this ParameterScriptable parameterScriptable, DynamicArguments? arguments = null) =>
        Live<float>(parameterScriptable).GetValue(arguments);

    /// <summary>The value of an integer parameter, without allocating.</summary>
    public static int GetInt(this ParameterScriptable parameterScriptable, DynamicArguments? arguments = null) =>
        Live<int>(parameterScriptable).GetValue(arguments);

    private static IParameter<T> Live<T>(ParameterScriptable asset) where T : struct =>
        ParametersSystem.GetOrCreateParameter(asset) as IParameter<T>
        ?? throw new InvalidCastException($"The parameter {asset.Name} does not hold a {typeof(T).Name}.");

    private sealed class Link
    {
        [Inject] public readonly ParametersSystem System = null!;
    }
}
