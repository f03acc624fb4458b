/*
 * Takes one goal from its saved flag to its completion. Initialize stops early when the flag is
 * set; otherwise it starts the condition, restores its saved state and tests it once. That test
 * and each later change reported by the condition both end in MarkCompleted.
 */
using Game.BetterConditions;
using Game.Meta.ExtensionSys;

namespace Game.Meta.EventSys;

/// <summary>A condition, the extensions that present and reward it, and a saved flag for its completion.</summary>
public sealed class Mission : IMission, IExtendableClass, IChecked
{
    [Designer, Unique] private string _guid = null!;
    [Designer] private IExtension[] _extends = [];
    [Designer] private IBetterCondition _betterCondition = null!;

    public event Action<IMission>? MissionCompleted;

    public bool Completed => Prefs.GetInt(Key) == 1;

    public IBetterCondition Condition => _betterCondition;

    public IReadOnlyList<IExtension> Extensions => _extends;

    /// <summary>
    /// Names the flag and also prefixes the saves of the extensions and the condition, so a changed
    /// guid loses all three.
    /// </summary>
    private string Key => field ??= "Mission " + _guid;

    public void Load() => this.LoadExtensions(Key);

    public void Initialize()
    {
        Load();
        if (Completed)
            return;

        // Subscribed first, because a condition may report while it is being initialised.
        _betterCondition.Changed += OnConditionChanged;
        _betterCondition.Initialize();
        (_betterCondition as ISavable)?.Load(Key);
        // Completed is read again because a report during the steps above may already have marked
        // the mission.
        if (!Completed && _betterCondition.Check())
            MarkCompleted();
    }

    public void OnUIAttachment(SceneObject ui) => ui.Get<ExtensionInvoker>()?.Refresh(this);

    void IChecked.Check(ContentCheck check) =>
        check.Require(this.GetExtension<CollectReward>() is not null, "A mission without a CollectReward is never listed.");

    private void OnConditionChanged(bool success)
    {
        if (success)
            MarkCompleted();
    }

    private void MarkCompleted()
    {
        // Saved before the event is raised, so that listeners counting completed missions include
        // this one.
        Prefs.SetInt(Key, 1);
        MissionCompleted?.Invoke(this);
    }
}
