using SDL;
using static SDL.SDL3;

namespace Desktop;

/// <summary>Shows why the game cannot start in a message box, where nobody would see the line written to the error stream.</summary>
internal static unsafe class ErrorBox
{
    public static void ShowWhereUnseen(string message)
    {
        if (!IsErrorStreamSeen())
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Thornwall cannot start", message, null);
    }

    private static bool IsErrorStreamSeen()
    {
        // A windowed Windows program has no console: only a stream that a script or a terminal passed on is read.
        if (OperatingSystem.IsWindows())
            return Console.IsErrorRedirected;

        // Started from the Finder, an app's error stream goes nowhere.
        if (OperatingSystem.IsMacOS())
            return !Console.IsErrorRedirected || !AppContext.BaseDirectory.Contains(".app/Contents/", StringComparison.Ordinal);

        // Started from a menu or a file manager, it goes to nowhere or into the system's journal.
        var target = new FileInfo("/proc/self/fd/2").LinkTarget;
        return target is not null && target != "/dev/null" && !target.StartsWith("socket:", StringComparison.Ordinal);
    }
}
