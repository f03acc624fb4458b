namespace Game.Battle;

/// <summary>Sets up the scenery of the location in which the level is fought.</summary>
public sealed class VisualController : VexBehaviour, ILevelStateListener
{
    [Inject] private readonly GameSettings _settings = null!;

    public void OnLevelStart(LevelSettings level) => _settings.LocationOf(level)?.GameplayVisual.Instantiate(Transform);
}
