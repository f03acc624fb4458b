namespace Game.Battle;

/// <summary>A stock of reusable objects of any kind.</summary>
public interface IPool
{
    /// <summary>How many objects were made ahead of need.</summary>
    int MaybePoolSize { get; }

    /// <summary>Objects stocked or returned, less those handed out; negative once more are out than were stocked.</summary>
    int CurrentPoolSize { get; }

    object GetInstance();

    void Expand(int amount);

    /// <summary>Makes only as many objects as it takes to have that many waiting.</summary>
    void LazyExpand(int amount);
}
