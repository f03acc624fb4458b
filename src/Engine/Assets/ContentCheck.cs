namespace Engine;

/// <summary>
/// Reports authoring mistakes against the place where the checked thing was written: an error stops the content from
/// loading, a warning is something that works but is very likely not what the designer meant.
/// </summary>
public sealed class ContentCheck
{
    private readonly ContentReader _reader;
    private readonly ContentNode _node;

    internal ContentCheck(ContentReader reader, ContentNode node)
    {
        _reader = reader;
        _node = node;
    }

    public void Fail(string message) => _reader.Error(_node, message);

    public void Require(bool condition, string message)
    {
        if (!condition)
            Fail(message);
    }

    public void Warn(string message) => _reader.Warning(_node, message);

    public void WarnUnless(bool condition, string message)
    {
        if (!condition)
            Warn(message);
    }
}
