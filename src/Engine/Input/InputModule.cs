namespace Engine;

/// <summary>A scene's say in its input: it may refuse pointers and add keyboard navigation. Scenes work without one.</summary>
public abstract class InputModule : Component
{
    /// <summary>Called on every enabled module each frame, after the frame's raw input has been read.</summary>
    protected internal virtual void Prepare()
    {
    }

    /// <summary>Whether the module wants to take over from the one in charge.</summary>
    protected internal virtual bool ShouldActivate() => IsActiveAndEnabled;

    protected internal virtual void Activate()
    {
    }

    protected internal virtual void Deactivate()
    {
    }

    /// <summary>Asked of the module in charge whenever a pointer is looked at, at least once a frame for the mouse.</summary>
    protected internal virtual bool Refuses(Pointer pointer) => false;

    /// <summary>Called on the module in charge each frame, after the pointers, unless the player is typing.</summary>
    protected internal virtual void Navigate()
    {
    }

    protected override void OnEnable() => PerRun<InputDispatcher>.Value.Modules.Add(this);

    protected override void OnDisable() => PerRun<InputDispatcher>.Value.Modules.Remove(this);
}
