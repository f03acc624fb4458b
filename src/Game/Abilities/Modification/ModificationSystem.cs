using Game.Battle;

namespace Game.AbilitySys;

/// <summary>Keeps the modificators of every action group: parents them, ticks them, and disposes them as the battle ends.</summary>
[AutoRegistry]
public sealed class ModificationSystem : VexSystemBase, IUpdatable, IActionGroupSystemListener, ILevelStateListener
{
    private readonly OrderedDictionary<IActionGroup, List<IModificator>> _modificators = [];
    private readonly Dictionary<IModificator, IActionGroup> _modificationGroups = [];
    [Inject] private readonly RegisterExtension _register = null!;

    /// <summary>Groups and their modificators, both in the order in which they joined.</summary>
    public IReadOnlyDictionary<IActionGroup, List<IModificator>> ActiveModificators => _modificators;

    public IReadOnlyDictionary<IModificator, IActionGroup> ModificationsGroups => _modificationGroups;

    /// <summary>Lists a modificator. With <paramref name="needInject"/> it is parented first, and refused if that fails.</summary>
    public bool Register(IActionGroup actionGroup, IModificator modificator, bool needInject)
    {
        if (!_modificators.TryGetValue(actionGroup, out var members))
            _modificators[actionGroup] = members = [];

        if (needInject && !Inject(actionGroup, modificator, members))
            return false;

        _modificationGroups.Add(modificator, actionGroup);
        members.Add(modificator);
        GetVexAction<IModificationSystemListener>(listener => listener.OnModificatorRegistered(actionGroup, modificator));
        return true;
    }

    /// <summary>Gives a modificator the parents it asks for, among the candidates or else among its group's members.</summary>
    public bool Inject(IActionGroup actionGroup, IModificator modificator, List<IModificator>? candidates = null)
    {
        if (candidates is null && !_modificators.TryGetValue(actionGroup, out candidates))
            return false;

        if (modificator is IAbilityDependency dependent && actionGroup.TryGetAbility(out var ability))
            dependent.Register(ability);

        var parents = candidates.Prepend<object>(actionGroup);
        if (modificator is ITypeTargeted single)
        {
            if (parents.FirstOrDefault(single.TargetType.IsInstanceOfType) is not { } parent)
                return false;

            single.Initialize(parent);
        }
        else if (modificator is IMultipleTypeTargeted multiple)
        {
            multiple.Initialize([.. parents.Where(parent => multiple.TargetTypes.Any(kind => kind.IsInstanceOfType(parent)))]);
        }

        return true;
    }

    /// <summary>Takes a modificator out of its group without disposing it.</summary>
    public bool Unregister(IActionGroup actionGroup, IModificator modificator)
    {
        if (!_modificators.TryGetValue(actionGroup, out var members) || !members.Remove(modificator))
            return false;

        _modificationGroups.Remove(modificator);
        GetVexAction<IModificationSystemListener>(listener => listener.OnModificatorUnregistered(actionGroup, modificator));
        return true;
    }

    public void Update()
    {
        // By index: the winning hit ends the battle, which empties all of this, from inside a modificator's tick.
        for (var group = 0; group < _modificators.Count; group++)
        {
            var members = _modificators.GetAt(group).Value;
            for (var i = 0; i < members.Count; i++)
                (members[i] as IUpdatable)?.Update();
        }
    }

    public void OnActionGroupRegistry(IActionGroup actionGroup)
    {
        if (actionGroup.Scriptable is { } asset)
            _register.Register(asset.Modifications, actionGroup);
    }

    public void OnActionGroupUnregister(IActionGroup actionGroup) => _modificators.Remove(actionGroup);

    public void OnLevelEnded(LevelSettings level, LevelResult levelResult)
    {
        foreach (var disposable in _modificators.Values.SelectMany(members => members).OfType<IDisposable>().ToList())
            Guard.Run(disposable, static modificator => modificator.Dispose());

        foreach (var members in _modificators.Values)
            members.Clear();

        _modificators.Clear();
        _modificationGroups.Clear();
    }
}
