/*
 * Changes how long status effects last by listening on the IStateListener channel. Initialize
 * joins the channel and Dispose leaves it; in between, each compute or update call may adjust the
 * time it is handed by reference, if the target is the configured enemy or the effect is the
 * configured state.
 */
using Game.Utils;

namespace Game.Battle;

/// <summary>Lengthens status effects on its monster: a factor of 0 doubles them, and 1 leaves them as they are.</summary>
[ReflectionClass("Features")]
public sealed class StateWeakening : IFeature, IFeatureInitializable, IStateListener, IDescriptionProvider, IDisposable, IChecked
{
    [Designer] private readonly string _descFormat = "Change state time to {0}";
    [Designer] private readonly EnemyHealth? _enemy;
    [Designer] private readonly float _stateTimeWeakening;

    /// <summary>When set, this effect is also lengthened on every other monster.</summary>
    [Designer] private readonly StateScriptable? _state;

    private VexAction<IStateListener>? _channel;

    [Designer] public bool IsFeature { get; private set; }

    public void Initialize(UnitBase unit)
    {
        _channel = VexEventSystem.Instance.GetVexAction<IStateListener>();
        _channel.RegistryListener(this);
    }

    /// <summary>
    /// Does nothing when Initialize never ran, as there is no channel to leave yet.
    /// </summary>
    public void Dispose() => _channel?.RemoveListener(this);

    public void Check(ContentCheck check) =>
        check.Require(_state is null, "leave 'state' empty, or the weakness reaches every monster on the field");

    public void OnStateCompute(IAttackable target, State state, float timeBase, ref float time)
    {
        // Adds to whatever time the caller passes in, but measures by the base time: a base of 4
        // and a factor of 0.25 add 4 - 1 = 3, while a factor of 1.5 takes 2 away.
        if (target == _enemy || state.Scriptable == _state)
            time += timeBase - _stateTimeWeakening * timeBase;
    }

    public void OnStateUpdate(IAttackable target, State state, float timeBase, ref float time) =>
        OnStateCompute(target, state, timeBase, ref time);

    public string GetDescription(DynamicArguments? args) => FeatureText.Format(_descFormat, FeatureText.Percent(_stateTimeWeakening));
}
