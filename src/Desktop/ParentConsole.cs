using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Desktop;

/// <summary>Lends the windowed Windows program the console of the command line that started it, which it does not get itself.</summary>
/// <remarks>
/// It is borrowed only to say something before the game starts: a game attached to it would be ended with it, unsaved, when
/// that console is closed.
/// </remarks>
[SupportedOSPlatform("windows")]
internal static partial class ParentConsole
{
    private const uint AttachParentProcess = unchecked((uint)-1);
    private const int StandardError = -12;
    private const uint DiskFile = 1;
    private const uint Pipe = 3;

    /// <summary>Attaches to the parent's console if it has one, and tells whether the error stream now reaches somebody.</summary>
    /// <remarks>Call it before the first write to the console: .NET keeps the streams it found then.</remarks>
    public static bool Borrow()
    {
        // Attaching gives the standard streams the console's, except those that a script passed on to the program. Started by
        // a double click there is no console to attach to.
        AttachConsole(AttachParentProcess);
        var error = GetStdHandle(StandardError);
        return GetFileType(error) is DiskFile or Pipe || GetConsoleMode(error, out _);
    }

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(uint processId);

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int which);

    [LibraryImport("kernel32.dll")]
    private static partial uint GetFileType(nint handle);

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool GetConsoleMode(nint handle, out uint mode);
}
