namespace Game.StatSys;

/// <summary>The active stat modifiers, applied in registration order to every parameter read that they match.</summary>
[AutoRegistry]
public sealed class ModifyParamsSystem : VexSystemBase, IComputeModifiersListener
{
    private readonly List<IMetaParameterModifier> _modifiers = [];

    /// <summary>Activates a modifier; one that is registered twice applies twice.</summary>
    public void Registry(IMetaParameterModifier modifier) => _modifiers.Add(modifier);

    /// <summary>Takes back one registration of a modifier.</summary>
    public void UnRegistry(IMetaParameterModifier modifier) => _modifiers.Remove(modifier);

    public IEnumerable<IMetaParameterModifier> GetModifiers(IParameter parameter) =>
        _modifiers.Where(modifier => Matches(modifier, parameter.Scriptable, parameter.MetaScriptable));

    public void OnNeedModify(IParameter parameter, DynamicArguments? args)
    {
        var asset = parameter.Scriptable;
        var group = parameter.MetaScriptable;
        foreach (var modifier in _modifiers)
        {
            if (Matches(modifier, asset, group))
                modifier.Modify(parameter, TargetParam.Other, args);
        }
    }

    private static bool Matches(IMetaParameterModifier modifier, ParameterScriptable asset, MetaParameter? group)
    {
        if (modifier.Target is { } target && target != asset && target != group)
            return false;
        if (modifier.Characteristics is not { } required || asset.Characteristics is not { } carried)
            return true;

        for (var i = 0; i < required.Count; i++)
        {
            if (Array.IndexOf(carried, required[i]) < 0)
                return false;
        }

        return true;
    }
}
