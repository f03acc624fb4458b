namespace Engine;

/// <summary>The area in which particles are born.</summary>
public enum EmitterShape
{
    Point,
    Circle,
    Ring,
    Box,
}
