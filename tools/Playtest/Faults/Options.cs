using Desktop;

namespace Playtest.Faults;

/// <summary>A command's flags, each of which is followed by its value.</summary>
internal sealed class Options(string[] args)
{
    public string? Text(string flag) => args.SkipWhile(argument => argument != flag).Skip(1).FirstOrDefault();

    public int? Number(string flag)
    {
        if (!args.Contains(flag))
            return null;

        return int.TryParse(Text(flag), out var number) && number > 0 ? number : throw new StartupException($"{flag} needs a number.");
    }

    /// <summary>The one seed that --seed names, or else so many from 1.</summary>
    public IEnumerable<int> Seeds(int count) => Number("--seed") is { } seed ? [seed] : Enumerable.Range(1, Number("--seeds") ?? count);
}
