namespace Engine;

/// <summary>Content could not be loaded; the message lists every mistake, one a line.</summary>
public sealed class ContentException(IReadOnlyList<ContentError> errors) : Exception(string.Join(Environment.NewLine, errors))
{
    public IReadOnlyList<ContentError> Errors { get; } = errors;
}
