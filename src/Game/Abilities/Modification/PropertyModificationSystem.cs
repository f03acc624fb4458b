using Game.Battle;
using Game.StatSys;

namespace Game.AbilitySys;

/// <summary>Remembers the stat changes made during a battle and takes them all back at its end.</summary>
[AutoRegistry]
public sealed class PropertyModificationSystem : VexSystemBase, ILevelStateListener
{
    [Inject] private readonly ModifyParamsSystem _modifyParamsSystem = null!;

    private readonly List<IGameplayParameterModifier> _modifiers = [];

    /// <summary>A modifier that is registered twice applies twice.</summary>
    public void Register(IGameplayParameterModifier parameterModifier)
    {
        _modifiers.Add(parameterModifier);
        _modifyParamsSystem.Registry(parameterModifier);
        GetVexAction<IPropertyModificationListener>(listener => listener.OnModificatorRegistered(parameterModifier));
    }

    public void Unregister(IGameplayParameterModifier parameterModifier)
    {
        if (!_modifiers.Remove(parameterModifier))
            return;

        _modifyParamsSystem.UnRegistry(parameterModifier);
        GetVexAction<IPropertyModificationListener>(listener => listener.OnModificatorUnregistered(parameterModifier));
    }

    public void OnLevelEnded(LevelSettings level, LevelResult levelResult)
    {
        foreach (var modifier in _modifiers.ToArray())
            Unregister(modifier);
    }
}
