/*
 * Keeps one controller per ControllerType and, for each controller, the trackers whose providers
 * use it. Register files a tracker under its controllers; when OnRuleUpdated names a controller,
 * its trackers alone go through CheckTracker again, which tells the client only if the answer
 * differs from the stored State. A new tracker's State is false, so a first check that fails stays
 * silent.
 */
namespace Game.RuleSys;

/// <summary>Tells its clients when a provider starts or stops passing its rules.</summary>
[AutoRegistry]
public sealed class RuleSystem : VexSystemBase
{
    // Lists, so that trackers are checked in the same order in every run.
    private readonly Dictionary<IRuleController, List<IRuleTracker>> _activeRuleListeners = [];
    private readonly Dictionary<Type, IRuleController> _activeRules = [];

    /// <summary>Starts following a provider. It is not checked yet: call <see cref="CheckTracker"/> next.</summary>
    /// <returns>Null for a provider that lacks one of its lists.</returns>
    public IRuleTracker? Register(IRulesProvider rulesProvider, Action<IRulesProvider, bool> ruleStateChanged)
    {
        if (rulesProvider.Rules is null || rulesProvider.ExceptRules is null)
            return null;

        var tracker = new RuleTracker(rulesProvider);
        tracker.StateChanged += ruleStateChanged;
        foreach (var controller in ControllersOf(rulesProvider))
        {
            if (!_activeRuleListeners.TryGetValue(controller, out var trackers))
                _activeRuleListeners[controller] = trackers = [];

            trackers.Add(tracker);
            // ControllersOf yields no controller twice, so the tracker sits once in each list and
            // one Remove per list is enough.
            tracker.UnsubscribeAction += () => trackers.Remove(tracker);
        }

        return tracker;
    }

    /// <summary>Ends every tracker of a provider.</summary>
    public void Unregister(IRulesProvider rulesProvider)
    {
        // The lists are found through the provider's present rules, so these must still name the
        // controller types they named at registration.
        foreach (var controller in ControllersOf(rulesProvider))
        {
            if (!_activeRuleListeners.TryGetValue(controller, out var trackers))
                continue;

            trackers.RemoveAll(tracker => tracker.RulesProvider == rulesProvider);
            if (trackers.Count == 0 && controller.OnCanBeDestroyed())
                _activeRuleListeners.Remove(controller);
        }
    }

    /// <summary>Evaluates a tracker's provider, and tells its client if the answer has changed.</summary>
    public bool CheckTracker(IRuleTracker tracker)
    {
        var provider = tracker.RulesProvider;
        // Empty Rules pass and empty ExceptRules block nothing, while a null list gives false.
        // With two passing rules and one except-rule, the answer is true until that except-rule
        // passes too.
        var state = provider.Rules?.All(Passes) == true && provider.ExceptRules?.Any(Passes) == false;
        if (state == tracker.State)
            return state;

        if (tracker is RuleTracker own)
            own.Change(state);
        else
            Log.Error("Rule tracker can't be custom type!");

        return state;
    }

    public void OnRuleUpdated(IRuleController rule)
    {
        if (!_activeRuleListeners.TryGetValue(rule, out var trackers))
            return;

        // Goes through a copy, because a client told of a change may register or unsubscribe and
        // so alter the list during the loop.
        foreach (var tracker in trackers.ToArray())
            CheckTracker(tracker);
    }

    private bool Passes(IRule rule) => ControllerOf(rule).Check(rule);

    /// <summary>
    /// Three rules of which two share a ControllerType give two controllers. Those not met before
    /// are made during the enumeration.
    /// </summary>
    private IEnumerable<IRuleController> ControllersOf(IRulesProvider provider) =>
        (provider.Rules ?? []).Concat(provider.ExceptRules ?? []).Select(ControllerOf).Distinct();

    private IRuleController ControllerOf(IRule rule)
    {
        if (_activeRules.TryGetValue(rule.ControllerType, out var controller))
            return controller;

        controller = (IRuleController)DIExtensions.Make(rule.ControllerType);
        controller.Initialize(this);
        return _activeRules[rule.ControllerType] = controller;
    }

    private sealed class RuleTracker(IRulesProvider rulesProvider) : IRuleTracker
    {
        public event Action<IRulesProvider, bool>? StateChanged;

        public IRulesProvider RulesProvider => rulesProvider;

        public Action? UnsubscribeAction { get; set; }

        public bool State { get; private set; }

        public void Unsubscribe() => UnsubscribeAction?.Invoke();

        public void Change(bool state)
        {
            // Stored before the event, so a handler that checks this tracker again compares with
            // the new state and is not told twice.
            State = state;
            StateChanged?.Invoke(rulesProvider, state);
        }
    }
}
