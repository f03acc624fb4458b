namespace VexSystem;

/// <summary>Something ticked once a frame; registered classes are ticked in the order their creations completed.</summary>
public interface IUpdatable
{
    void Update();
}
