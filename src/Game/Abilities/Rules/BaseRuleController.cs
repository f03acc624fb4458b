namespace Game.RuleSys;

/// <summary>Base of the rule controllers, which live for the whole run and hear the global events they implement.</summary>
public abstract class BaseRuleController<T> : IRuleController<T> where T : IRule
{
    protected RuleSystem RuleSystem { get; private set; } = null!;

    public abstract bool Check(T rule);

    public virtual bool OnCanBeDestroyed() => true;

    void IRuleController.Initialize(RuleSystem ruleSystem)
    {
        RuleSystem = ruleSystem;
        Initialize();
    }

    protected virtual void Initialize()
    {
        Injector.Instance.RegistryInjection(this);
        VexEventSystem.Instance.Subscribe(this);
    }

    /// <summary>Has everything that depends on this kind of rule checked again.</summary>
    protected void StateChanged() => RuleSystem.OnRuleUpdated(this);
}
