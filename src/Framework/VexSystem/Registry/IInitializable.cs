namespace VexSystem;

/// <summary>A registered class with start-up work, done once after injection and event subscription.</summary>
public interface IInitializable
{
    void Initialize();
}
