using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>
/// Has the C library on Linux give large blocks back to the system as soon as they are freed. Left to itself it raises that
/// threshold as such blocks come and go, and the pixels of every picture baked at a scene's start would stay with the game.
/// </summary>
internal static partial class LargeBlocks
{
    private const int MmapThresholdOption = -3;
    private const int Threshold = 64 * 1024;

    public static void ReturnPromptly()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            // A library that declines, as some do, keeps its own ways too: the game only holds on to more memory.
            _ = SetOption(MmapThresholdOption, Threshold) != 0;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library: it keeps its own ways.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
