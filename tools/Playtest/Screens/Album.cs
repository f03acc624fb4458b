namespace Playtest;

/// <summary>Saves numbered pictures of the game into a folder, and notes what the look check finds on each.</summary>
internal sealed class Album(string folder, int width)
{
    private const float SettleSeconds = 1.2f;

    public int Count { get; private set; }

    public List<string> Faults { get; } = [];

    /// <summary>Saves the screen once its windows have finished opening.</summary>
    public void Take(TestGame game, string name)
    {
        game.Wait(SettleSeconds);
        TakeNow(name);
    }

    public void TakeNow(string name)
    {
        var picture = $"{++Count:00}-{name}";
        FrameCapture.SavePng(Path.Combine(folder, $"{picture}.png"), width, width * 16 / 9);
        Faults.AddRange(LookCheck.Faults().Select(fault => $"{picture}: {fault}"));
    }

    /// <summary>Presses each of the controls in turn and saves where they lead.</summary>
    public void Visit(TestGame game, string name, params string[] controls)
    {
        Array.ForEach(controls, game.Click);
        Take(game, name);
    }
}
