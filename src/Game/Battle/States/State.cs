namespace Game.Battle;

/// <summary>A status effect on one target, which it tints and follows with a visual for as long as it lasts.</summary>
public class State : IUpdatable
{
    [Designer] private readonly PoolableEffect? _effect;
    [Designer] private readonly Color _changeColor = Color.White;

    private PoolableEffect? _shownEffect;
    private Action<IAttackable>? _onTargetDied;
    private Action<IPoolable>? _forgetEffect;

    public event Action<IAttackable, State>? OnStateEnded;

    public StateScriptable Scriptable { get; private set; } = null!;

    public IAttackable Target { get; private set; } = null!;

    /// <summary>Those of the latest application.</summary>
    public DynamicArguments? Arguments { get; private set; }

    public float RemainingTime { get; private set; }

    public bool IsRunning { get; private set; }

    /// <summary>Makes a copy of the template its own; the handlers that a copy shares with its template are made anew.</summary>
    public void SetScriptable(StateScriptable scriptable)
    {
        Scriptable = scriptable;
        (_onTargetDied, _forgetEffect) = (OnTargetDied, ForgetEffect);
    }

    public virtual void StartEffect(IAttackable target, float effectTime, DynamicArguments? args)
    {
        Target = target;
        IsRunning = true;
        target.OnDeath += _onTargetDied;
        PartOfTarget<EnemyVisual>()?.AddColor(_changeColor);
        Arguments = args;
        RemainingTime = ComputeTime(effectTime);
        if (_effect is null)
            return;

        _shownEffect = EffectPool.GetEffect(_effect, target.Position);
        _shownEffect.SetTarget(target);
        _shownEffect.Release += _forgetEffect;
    }

    /// <summary>Applies the effect again, which never shortens it.</summary>
    public virtual void UpdateTime(float time, DynamicArguments? args)
    {
        Arguments = args;
        RemainingTime = MathF.Max(RemainingTime, ComputeTime(time));
    }

    public virtual void EndEffect()
    {
        IsRunning = false;
        Target.OnDeath -= _onTargetDied;
        PartOfTarget<EnemyVisual>()?.RemoveColor(_changeColor);
        _shownEffect?.ForceRelease();
        OnStateEnded?.Invoke(Target, this);
    }

    void IUpdatable.Update()
    {
        if (IsRunning)
            Update();

        // Its own damage may just have killed the target.
        if (!IsRunning)
            return;

        RemainingTime -= Time.Delta;
        if (RemainingTime <= 0)
            EndEffect();
        else
            _shownEffect?.Transform.Position = Target.Position;
    }

    /// <summary>Makes an ended copy as it was when it was first copied from its template, to serve another target.</summary>
    internal virtual void Reset()
    {
        (_shownEffect, OnStateEnded, Target, Arguments, RemainingTime, IsRunning) = (null, null, null!, null, 0, false);
    }

    protected virtual void Update()
    {
    }

    /// <summary>That component of the target, if the target is a monster and has one.</summary>
    protected T? PartOfTarget<T>() where T : class => (Target as EnemyHealth)?.Get<T>();

    private float ComputeTime(float time)
    {
        VexEventSystem.Instance.GetVexAction<IStateListener>().Invoke(
            (state: this, timeBase: time),
            ref time,
            static (l, e, ref changed) => l.OnStateCompute(e.state.Target, e.state, e.timeBase, ref changed));
        return time;
    }

    private void OnTargetDied(IAttackable target)
    {
        if (IsRunning)
            EndEffect();
    }

    // A visual that ends by itself may go on to serve another target.
    private void ForgetEffect(IPoolable effect)
    {
        effect.Release -= _forgetEffect;
        _shownEffect = null;
    }
}
