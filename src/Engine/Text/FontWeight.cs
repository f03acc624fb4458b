namespace Engine;

/// <summary>The two faces of the game's type.</summary>
public enum FontWeight
{
    Black,
    Bold,
}
