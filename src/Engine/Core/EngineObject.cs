namespace Engine;

/// <summary>Something that content refers to rather than holds: an asset, a scene object or a component.</summary>
public abstract class EngineObject
{
    public virtual string Name { get; set; } = "";

    /// <summary>False once the object has been destroyed.</summary>
    public bool IsAlive { get; internal set; } = true;

    public override string ToString() => $"{Name} ({GetType().Name})";
}
