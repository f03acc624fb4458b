namespace Engine;

/// <summary>The steps of one frame, in the order in which they run.</summary>
public enum FramePhase
{
    Input,
    Contacts,
    Hooks,
    Starts,
    Updates,
    Waits,
    Tweens,
    Animators,
    Particles,
    LateUpdates,
    Destruction,
    SceneSwap,
    Layout,
    Draw,
    Save,
}
