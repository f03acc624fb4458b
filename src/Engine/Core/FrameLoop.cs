namespace Engine;

/// <summary>Runs the work registered for each phase of a frame; a step that throws is logged and the frame goes on.</summary>
public sealed class FrameLoop
{
    private readonly List<Action>[] _phases = [.. Enum.GetValues<FramePhase>().Select(_ => new List<Action>())];

    /// <summary>Adds a step after those the phase already has.</summary>
    public void Add(FramePhase phase, Action step) => _phases[(int)phase].Add(step);

    /// <summary>Adds a step ahead of those the phase already has.</summary>
    public void AddFirst(FramePhase phase, Action step) => _phases[(int)phase].Insert(0, step);

    internal void RunFrame()
    {
        foreach (var steps in _phases)
        {
            for (var i = 0; i < steps.Count; i++)
                Guard.Run(steps[i]);
        }
    }
}
