namespace Playtest;

/// <summary>Saves numbered pictures of the game into a folder.</summary>
internal sealed class Album(string folder, int width)
{
    private const float SettleSeconds = 1.2f;

    public int Count { get; private set; }

    /// <summary>Saves the screen once its windows have finished opening.</summary>
    public void Take(TestGame game, string name)
    {
        game.Wait(SettleSeconds);
        TakeNow(name);
    }

    public void TakeNow(string name) =>
        FrameCapture.SavePng(Path.Combine(folder, $"{++Count:00}-{name}.png"), width, width * 16 / 9);

    /// <summary>Presses each of the controls in turn and saves where they lead.</summary>
    public void Visit(TestGame game, string name, params string[] controls)
    {
        Array.ForEach(controls, game.Click);
        Take(game, name);
    }
}
