namespace Game.StatSys;

/// <summary>Keeps the one live parameter of each parameter asset for the whole run.</summary>
[AutoRegistry]
public sealed class ParametersSystem : VexSystemBase
{
    private readonly Dictionary<ParameterScriptable, IParameter> _parameters = [];

    public IParameter GetOrCreateParameter(ParameterScriptable ps)
    {
        if (_parameters.TryGetValue(ps, out var parameter))
            return parameter;

        parameter = ps.GetInstance();
        parameter.Initialize();
        _parameters.Add(ps, parameter);
        return parameter;
    }

    public bool CheckExistParameter(ParameterScriptable ps) => _parameters.ContainsKey(ps);
}
