namespace Game.Utils;

/// <summary>Keeps its object across scene loads.</summary>
public sealed class DontDestroy : Component
{
    protected override void OnWake() => Owner.KeepAcrossScenes();
}
