using System.Globalization;
using Game;

namespace Desktop;

/// <summary>Plays a run in a window until the player or the system ends it.</summary>
internal static class MainLoop
{
    private const string Icon = "art/ui/app-icon";

    public static void Run(GameRun run, GameWindow window, QuitSignals signals)
    {
        var drawing = window.UsesOpenGl ? "OpenGL" : "the CPU";
        Log.Info($"Started with seed {run.Runtime.Options.Seed}, drawing with {drawing}, in culture '{CultureInfo.CurrentCulture}'.");
        window.SetIcon(Content.Load<Sprite>(Icon));

        // As steps of the frame, a fault in either is logged like any other and the game goes on.
        run.Runtime.Loop.AddFirst(FramePhase.Input, window.PumpInput);
        run.Runtime.Loop.Add(FramePhase.Draw, window.DrawGame);
        LogScenesOnceShown(run.Runtime);

        using var sound = new SoundDevice(SoundMixer.Current);
        var pacer = new FramePacer();
        while (!window.IsCloseRequested && !signals.Received)
            run.Step(pacer.WaitForFrame(run.Runtime.TargetFrameRate));

        Log.Info("Quitting.");
    }

    private static void LogScenesOnceShown(Runtime runtime)
    {
        var entered = new Queue<Scene>();
        Scenes.Loaded += entered.Enqueue;
        runtime.Loop.Add(FramePhase.Draw, () =>
        {
            while (entered.TryDequeue(out var scene))
                Log.Info($"Entered scene {scene.Index}.");
        });
    }
}
