namespace Game.BetterConditions;

/// <summary>A goal that can say how near it is.</summary>
public interface IStatusProvider
{
    event Action<Progress>? StatusChanged;

    Progress Progress { get; }

    float Need { get; }
}
