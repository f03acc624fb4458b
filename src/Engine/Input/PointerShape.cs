namespace Engine;

/// <summary>The mouse cursor that suits what lies under it.</summary>
public enum PointerShape
{
    Arrow,
    Hand,
    Text,
}
