namespace Game.RuleSys;

/// <summary>Checks one kind of rule, and tells the rule system whenever its answers may have changed.</summary>
public interface IRuleController
{
    void Initialize(RuleSystem ruleSystem);

    bool Check(IRule rule);

    bool OnCanBeDestroyed();
}

/// <summary>The controller of the rules of class <typeparamref name="T"/>.</summary>
public interface IRuleController<in T> : IRuleController where T : IRule
{
    bool Check(T rule);

    bool IRuleController.Check(IRule rule) => CheckIfOwn(this, rule);

    /// <summary>A rule of another class is reported and counts as failing.</summary>
    internal static bool CheckIfOwn(IRuleController<T> controller, IRule rule)
    {
        if (rule is T own)
            return controller.Check(own);

        Log.Warning($"Wrong rule type: {rule.GetType().Name}, for: {controller.GetType().Name}");
        return false;
    }
}
