namespace Game.Ui.Badges;

/// <summary>Lights a marker while any of its conditions has something to point at, also while its button is hidden.</summary>
public sealed class NotifiactionChecker : Component
{
    [Designer] private Notification _notification = null!;
    [Designer] private INotificationCondition[] _conditions = [];

    public IReadOnlyCollection<INotificationCondition> Conditions => _conditions;

    protected override void OnWake()
    {
        foreach (var condition in _conditions)
        {
            condition.Initialize();
            condition.OnCompleted += Check;
            condition.OnFailed += Check;
            condition.Check();
        }
    }

    protected override void OnDestroy()
    {
        foreach (var condition in _conditions)
            condition.Destroy();
    }

    private void Check()
    {
        if (_conditions.All(condition => condition.Completed))
            _notification.Hide();
        else
            _notification.Show();
    }
}
