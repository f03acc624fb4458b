namespace Game.Ui.Badges;

/// <summary>The check that all badge conditions share; a subclass says what lights the badge and when to look again.</summary>
public abstract class NotificationCondition : INotificationCondition
{
    public bool Completed { get; set; }

    public Action? OnCompleted { get; set; }

    public Action? OnFailed { get; set; }

    public abstract void Initialize();

    public abstract void Destroy();

    public virtual void Check()
    {
        Completed = !IsLit();
        (Completed ? OnCompleted : OnFailed)?.Invoke();
    }

    protected abstract bool IsLit();
}
