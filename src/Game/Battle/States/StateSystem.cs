using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;

namespace Game.Battle;

/// <summary>Runs the battle's status effects, at most one copy of each kind on a target.</summary>
[AutoRegistry]
public sealed class StateSystem : VexSystemBase, ILevelStateListener, IUpdatable
{
    private readonly Dictionary<IAttackable, Dictionary<StateScriptable, State>> _activeStates = [];
    private readonly List<IUpdatable> _snapshot = [];

    // Effects start and end by the dozen every second, so an ended copy serves again from the next update on, once no
    // snapshot of the running ones can hold it any more.
    private readonly Dictionary<StateScriptable, Stack<State>> _spares = [];
    private readonly List<State> _ended = [];
    private readonly Action<IAttackable, State> _remove;

    public StateSystem() => _remove = Remove;

    public IReadOnlyDictionary<IAttackable, Dictionary<StateScriptable, State>> ActiveStates => _activeStates;

    /// <summary>True when a new copy started; false when the running one was refreshed, or the target is dead.</summary>
    public bool AddState(
        IAttackable target, StateScriptable state, float time, DynamicArguments? args, [NotNullWhen(true)] out State? addedState)
    {
        // Left on a corpse by the killing hit, the effect would carry over into the object's next life.
        addedState = null;
        if (target is UnitHealth { IsDead: true })
            return false;

        if (!_activeStates.TryGetValue(target, out var states))
            _activeStates[target] = states = [];

        if (states.TryGetValue(state, out var running))
        {
            running.UpdateTime(time, args);
            return false;
        }

        states[state] = addedState = CopyOf(state);
        addedState.OnStateEnded += _remove;
        addedState.StartEffect(target, time, args);
        return true;
    }

    /// <summary>Ends the target's running copy of the same kind as <paramref name="state"/>.</summary>
    public void StopState(IAttackable target, State state)
    {
        if (_activeStates.TryGetValue(target, out var states) && states.TryGetValue(state.Scriptable, out var running))
            running.EndEffect();
    }

    public void Update()
    {
        foreach (var ended in _ended)
        {
            ended.Reset();
            ref var spares = ref CollectionsMarshal.GetValueRefOrAddDefault(_spares, ended.Scriptable, out _);
            (spares ??= []).Push(ended);
        }

        _ended.Clear();
        _snapshot.Clear();
        foreach (var states in _activeStates.Values)
        {
            foreach (var state in states.Values)
                _snapshot.Add(state);
        }

        foreach (var state in _snapshot)
            state.Update();
    }

    public void OnLevelEnded(LevelSettings level, LevelResult levelResult) => _activeStates.Clear();

    // Shots still in the air when the last battle ended may have started effects since.
    public void OnLevelPrepare(LevelSettings level) => _activeStates.Clear();

    private State CopyOf(StateScriptable state) =>
        _spares.TryGetValue(state, out var spares) && spares.TryPop(out var spare) ? spare : state.GetInstance();

    private void Remove(IAttackable target, State state)
    {
        // An effect ended twice must not serve twice over.
        if (_activeStates.TryGetValue(target, out var states) && states.Remove(state.Scriptable, out var removed) && removed == state)
            _ended.Add(state);
    }
}
