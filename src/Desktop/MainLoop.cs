using System.Globalization;
using Game;
using Game.Utils;

namespace Desktop;

/// <summary>Plays a run in a window until the player or the system ends it.</summary>
internal static class MainLoop
{
    public const string Icon = "art/ui/app-icon";

    /// <param name="icon">The window's picture, <see cref="GameWindow.IconSize"/> pixels square.</param>
    public static void Run(GameRun run, GameWindow window, byte[] icon, QuitSignals signals)
    {
        var drawing = window.UsesOpenGl ? "OpenGL" : "the CPU";
        Log.Info($"Started with seed {run.Runtime.Options.Seed}, drawing with {drawing}, in culture '{CultureInfo.CurrentCulture}'.");
        window.SetIcon(icon);
        window.Show();

        // As steps of the frame, a fault in either is logged like any other and the game goes on.
        run.Runtime.Loop.AddFirst(FramePhase.Input, window.PumpInput);
        run.Runtime.Loop.Add(FramePhase.Draw, window.DrawGame);
        WatchScenes(run.Runtime);

        var pacer = new FramePacer();
        SoundDevice? sound = null;
        try
        {
            while (!window.IsCloseRequested && !signals.Received)
            {
                run.Step(pacer.WaitForFrame(run.Runtime.TargetFrameRate));

                // Opened once the first frame is up, so that the menu shows that much sooner: nothing sounds before that frame has run.
                sound ??= new SoundDevice(SoundMixer.Current);
            }
        }
        finally
        {
            sound?.Dispose();
        }

        Log.Info("Quitting.");
    }

    private static void WatchScenes(Runtime runtime)
    {
        var entered = new Queue<Scene>();
        Scenes.Loaded += entered.Enqueue;
        runtime.Loop.Add(FramePhase.Draw, () =>
        {
            while (entered.TryDequeue(out var scene))
            {
                // A scene's first frame has just been shown, and nothing moves yet: the moment to give back the memory of the
                // last scene, or of the start.
                Log.Info($"Entered scene {scene.Index}.");
                if (scene.Index != LoadScene.Loader)
                    GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            }
        });
    }
}
