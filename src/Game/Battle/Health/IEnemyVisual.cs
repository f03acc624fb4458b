namespace Game.Battle;

/// <summary>A unit whose death may be shown with the usual burst.</summary>
public interface IEnemyVisual
{
    bool UseDeadFx { get; }
}
