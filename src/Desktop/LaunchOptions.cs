/*
 * Turns the command line into one record of options. Parse works through a queue, flag by flag,
 * and a flag with a value takes the next argument from it through TakeValue. Wrong input ends in a
 * StartupException, even beside a request for help.
 */
using System.Globalization;

namespace Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record LaunchOptions(string? Profile = null, int? Seed = null, bool IsDeveloper = false, bool WantsHelp = false)
{
    public const string Help = """
        Thornwall: hold the wall against the grumpy greenery.

        Flags:
          --profile DIR   keep progress and the log in DIR instead of your data folder
          --seed N        fix the random numbers, so that the same input plays out the same
          --dev           turn on the developer keys and buttons, and a fuller log
          --help          show this text
        """;

    /// <exception cref="StartupException">A flag is unknown or repeated, or its value is missing or wrong.</exception>
    public static LaunchOptions Parse(IEnumerable<string> arguments)
    {
        var options = new LaunchOptions();
        var rest = new Queue<string>(arguments);
        // Holds "-h" under the name "--help", so "-h --help" counts as a repeat.
        var seen = new HashSet<string>();
        while (rest.TryDequeue(out var flag))
        {
            options = flag switch
            {
                "--profile" => options with { Profile = TakeValue(rest) ?? throw new StartupException("--profile needs a folder.") },
                "--seed" => options with { Seed = ParseSeed(TakeValue(rest)) },
                "--dev" => options with { IsDeveloper = true },
                "--help" or "-h" => options with { WantsHelp = true },
                _ => throw new StartupException($"Unknown flag {flag}; --help lists the flags."),
            };

            // Which of two answers was meant cannot be told, so neither is taken.
            if (!seen.Add(flag is "-h" ? "--help" : flag))
                throw new StartupException($"{flag} is given more than once; give each flag once.");
        }

        return options;
    }

    /// <summary>
    /// Null stands for a missing or empty value or one that looks like a flag, so "--profile --dev"
    /// is refused; a single dash passes, which lets "--seed -5" give -5.
    /// </summary>
    private static string? TakeValue(Queue<string> rest) =>
        rest.TryDequeue(out var value) && value.Length > 0 && !value.StartsWith("--", StringComparison.Ordinal) ? value : null;

    /// <summary>
    /// Null fails to parse too, so a missing value gets the same message as one outside int's
    /// range, such as 2147483648.
    /// </summary>
    private static int ParseSeed(string? text) => int.TryParse(text, CultureInfo.InvariantCulture, out var seed)
        ? seed
        : throw new StartupException("--seed needs a whole number.");
}
