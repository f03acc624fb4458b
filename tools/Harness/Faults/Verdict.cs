namespace Harness.Faults;

/// <summary>What one trial of the game went through, and the faults that it met.</summary>
public sealed class Verdict
{
    public int Actions { get; set; }

    public HashSet<string> Reached { get; init; } = [];

    public List<Fault> Faults { get; init; } = [];

    public void Add(FaultKind kind, string text) => Faults.Add(new Fault(kind, text));

    /// <summary>Starts a game and puts it through a trial; getting stuck and errors in the log become faults.</summary>
    public static Verdict Of(Func<TestGame> start, Action<TestGame, Verdict> trial)
    {
        var verdict = new Verdict();
        try
        {
            using var game = start();
            trial(game, verdict);
            game.Quit();
            verdict.NoteErrors(game);
        }
        catch (Exception error)
        {
            verdict.Add(error is StuckException or TimeoutException ? FaultKind.Stuck : FaultKind.LogError, error.ToString());
        }

        return verdict;
    }

    public void NoteErrors(TestGame game)
    {
        foreach (var error in game.Log.TakeErrors().Distinct())
            Add(FaultKind.LogError, error);
    }

    public void NoteDebts()
    {
        foreach (var (name, amount) in Holdings.Currencies().Where(currency => currency.Amount < 0))
            Add(FaultKind.NegativeCurrency, $"{name} stands at {amount}.");
    }
}
