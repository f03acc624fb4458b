namespace VexSystem;

/// <summary>A registered class that sets itself up once it has been injected and subscribed.</summary>
public interface IInitializable
{
    void Initialize();
}
