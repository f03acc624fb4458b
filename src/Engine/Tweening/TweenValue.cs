namespace Engine;

/// <summary>An end of an authored tween, written as a number, a pair or a colour.</summary>
internal sealed class TweenValue : IReadsItself
{
    /// <summary>A single number fills both halves.</summary>
    public Vector2 Pair { get; private set; }

    public Color? Color { get; private set; }

    void IReadsItself.Read(ContentNode node, ContentReader reader)
    {
        if (node is ScalarNode scalar && Engine.Color.TryParse(scalar.Text, out var color))
            Color = color;
        else
            Pair = reader.Read<Vector2>(node);
    }
}
