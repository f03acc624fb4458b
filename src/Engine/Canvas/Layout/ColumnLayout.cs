namespace Engine;

/// <summary>Stacks its children from top to bottom.</summary>
public sealed class ColumnLayout : LineLayout
{
    private protected override Axis MainAxis => Axis.Vertical;
}
