using Game.Battle;

namespace Game.AbilitySys;

/// <summary>Holds the battle's abilities, at most one of each, and ticks them.</summary>
[AutoRegistry]
public sealed class AbilitySystem : VexSystemBase, IUpdatable, ILevelStateListener
{
    [Inject] private readonly AbilitySettings _settings = null!;
    [Inject] private readonly RegisterExtension _register = null!;

    private readonly OrderedDictionary<AbilityScriptable, IAbility> _activeAbilities = [];
    private AbilityScriptable? _startAbility;

    /// <summary>In the order in which they joined.</summary>
    public IReadOnlyDictionary<AbilityScriptable, IAbility> ActiveAbilities => _activeAbilities;

    /// <summary>Overrides the settings' start ability for all later battles; null goes back to it.</summary>
    public void ChangeStartAbility(AbilityScriptable? ability) => _startAbility = ability;

    public bool CheckCanPush() => _activeAbilities.Count < _settings.MaxAbilityCount;

    /// <summary>Whether there is room for this ability and it is not held yet.</summary>
    public bool Check(AbilityScriptable asset) => CheckCanPush() && !_activeAbilities.ContainsKey(asset);

    public bool Register(IAbility ability)
    {
        if (!Check(ability.Scriptable))
            return false;

        _activeAbilities.Add(ability.Scriptable, ability);
        GetVexAction<IAbilitySystemListener>(listener => listener.OnAbilityRegisterStarted(ability));
        (ability as IInitializable)?.Initialize();
        GetVexAction<IAbilitySystemListener>(listener => listener.OnAbilityRegisterCompleted(ability));
        return true;
    }

    public bool Unregister(IAbility ability)
    {
        if (!_activeAbilities.Remove(ability.Scriptable))
            return false;

        GetVexAction<IAbilitySystemListener>(listener => listener.OnAbilityUnregistered(ability));
        return true;
    }

    public void Update()
    {
        for (var i = 0; i < _activeAbilities.Count; i++)
            (_activeAbilities.GetAt(i).Value as IUpdatable)?.Update();
    }

    public void OnLevelPrepared(LevelSettings level)
    {
        if ((_startAbility ?? _settings.StartAbility) is { } start)
            _register.Register(start);
    }

    public void OnLevelClearState(LevelSettings level) => _activeAbilities.Clear();
}
