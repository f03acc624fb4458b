namespace Game.Ui.Badges;

/// <summary>Watches one kind of thing that a badge may point at.</summary>
public interface INotificationCondition
{
    /// <summary>True when the last check found nothing to point at.</summary>
    bool Completed { get; set; }

    Action? OnCompleted { get; set; }

    Action? OnFailed { get; set; }

    void Initialize();

    void Destroy();

    void Check();
}
