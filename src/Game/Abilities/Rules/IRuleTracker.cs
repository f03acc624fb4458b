namespace Game.RuleSys;

/// <summary>Follows whether one provider passes its rules.</summary>
public interface IRuleTracker
{
    event Action<IRulesProvider, bool>? StateChanged;

    IRulesProvider RulesProvider { get; }

    /// <summary>False until the first check.</summary>
    bool State { get; }

    /// <summary>Stops following; the state stays as it is.</summary>
    void Unsubscribe();
}
