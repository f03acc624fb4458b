using System.Reflection;
using Game.Utils;

namespace Game;

/// <summary>The whole game from boot to exit. The window, the tests and the playtests all drive this one object.</summary>
public sealed class GameRun : IDisposable
{
    public GameRun(RunOptions options)
    {
        Runtime = new Runtime(options);
        try
        {
            // Hooks run in the order they were added, so each frame's timers come before its systems.
            TimerExtension.Initialize();
            VexEntry.Initialize();
            VexEntry.InitializeSystems();
            Guard.Run(Analitycs.Activation.Activator.Activate);
            Scenes.LoadFirst();
        }
        catch
        {
            Runtime.Dispose();
            throw;
        }
    }

    public Runtime Runtime { get; }

    private static Assembly[] Modules => [typeof(Injector).Assembly, typeof(DynamicArguments).Assembly, typeof(GameRun).Assembly];

    /// <summary>Parses a content folder against all the game's classes.</summary>
    public static ContentSource ReadContent(string folder) => ContentSource.FromFolder(folder, Modules);

    /// <summary>
    /// Reads on a spare thread, before any run, what the first start asks of the game's code for the first time: its classes'
    /// wiring, the local time zone and the writing of dates. A window starts it while the content loads.
    /// </summary>
    public static Task WarmUp() => Task.Run(static () =>
    {
        VexEntry.Prepare(Modules);
        _ = TimeZoneInfo.Local;
        _ = StoredDate.Write(DateTime.UnixEpoch);
    });

    public void Step(float realDelta) => Runtime.Step(realDelta);

    public void Dispose() => Runtime.Dispose();
}
