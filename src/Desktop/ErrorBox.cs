using SDL;
using static SDL.SDL3;

namespace Desktop;

/// <summary>Tells why the game cannot start: on the error stream, and in a message box where nobody would see that line.</summary>
internal static unsafe class ErrorBox
{
    public static void Tell(string message)
    {
        var seen = IsErrorStreamSeen();
        Console.Error.WriteLine(message);
        if (!seen)
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Thornwall cannot start", message, null);
    }

    private static bool IsErrorStreamSeen()
    {
        // A windowed Windows program has no console of its own: a stream that a script passed on, or the console of the
        // command line that started it, is read.
        if (OperatingSystem.IsWindows())
            return ParentConsole.Borrow();

        // Started from the Finder, an app's error stream goes nowhere.
        if (OperatingSystem.IsMacOS())
            return !Console.IsErrorRedirected || !AppContext.BaseDirectory.Contains(".app/Contents/", StringComparison.Ordinal);

        // Started from a menu or a file manager, it goes to nowhere or into the system's journal.
        var target = new FileInfo("/proc/self/fd/2").LinkTarget;
        return target is not null && target != "/dev/null" && !target.StartsWith("socket:", StringComparison.Ordinal);
    }
}
