namespace Game.RuleSys;

/// <summary>Base of the rule controllers, which live for the whole run and hear the global events they implement.</summary>
public abstract class BaseRuleController : IRuleController
{
    protected RuleSystem RuleSystem { get; private set; } = null!;

    public abstract bool Check(IRule rule);

    public virtual bool OnCanBeDestroyed() => true;

    void IRuleController.Initialize(RuleSystem ruleSystem)
    {
        RuleSystem = ruleSystem;
        Initialize();
    }

    protected virtual void Initialize() => VexEventSystem.Instance.Subscribe(this);

    /// <summary>Has everything that depends on this kind of rule checked again.</summary>
    protected void StateChanged() => RuleSystem.OnRuleUpdated(this);
}

/// <summary>Base of the controllers that check only rules of class <typeparamref name="T"/>.</summary>
public abstract class BaseRuleController<T> : BaseRuleController, IRuleController<T> where T : IRule
{
    public abstract bool Check(T rule);

    public sealed override bool Check(IRule rule) => IRuleController<T>.CheckIfOwn(this, rule);
}
