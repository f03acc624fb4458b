namespace Game.RuleSys;

/// <summary>Something that is available only while all its rules pass and none of its except-rules does.</summary>
/// <remarks>One that lacks either list is never available.</remarks>
public interface IRulesProvider
{
    IEnumerable<IRule>? Rules { get; }

    IEnumerable<IRule>? ExceptRules { get; }
}
