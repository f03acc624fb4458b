using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Engine;

/// <summary>The few calls of the Linux C library that the runtime does not offer, for opening, linking and flushing saves.</summary>
internal static partial class UnixFiles
{
    private const int ReadOnly = 0;
    private const int NoControllingTerminal = 0x100;
    private const int NonBlocking = 0x800;
    private const int CloseOnExec = 0x80000;
    private const int EmptyPath = 0x1000;
    private const uint TypeAndSize = 0x1 | 0x200;
    private const int TypeBits = 0xF000;
    private const int RegularType = 0x8000;
    private const int NoSuchFile = 2;
    private const int NotPermitted = 1;
    private const int AccessDenied = 13;
    private const int NotAFolder = 20;

    public static bool IsAvailable { get; } = OperatingSystem.IsLinux();

    /// <summary>Opens a file for reading without waiting on a pipe or a device that has nothing to say; null when there is none.</summary>
    /// <exception cref="UnauthorizedAccessException">The game may not read it.</exception>
    /// <exception cref="IOException">It cannot be opened for another reason, such as a loop of links.</exception>
    public static SafeFileHandle? OpenToRead(string path, out bool isRegular, out long length)
    {
        var descriptor = Open(path, ReadOnly | NonBlocking | NoControllingTerminal | CloseOnExec);
        if (descriptor < 0)
        {
            var error = Marshal.GetLastPInvokeError();
            (isRegular, length) = (false, 0);
            return error switch
            {
                NoSuchFile or NotAFolder => null,
                AccessDenied or NotPermitted => throw new UnauthorizedAccessException($"The game may not read {path}."),
                _ => throw new IOException($"{path} cannot be opened: {Marshal.GetPInvokeErrorMessage(error)}"),
            };
        }

        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        var status = new byte[256];
        if (Status(descriptor, "", EmptyPath, TypeAndSize, status) != 0)
        {
            handle.Dispose();
            throw new IOException($"{path} cannot be examined: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}");
        }

        isRegular = (BitConverter.ToUInt16(status, 28) & TypeBits) == RegularType;
        length = (long)BitConverter.ToUInt64(status, 40);
        return handle;
    }

    /// <returns>False where the file system has no hard links.</returns>
    public static bool TryLink(string existing, string link) => Link(existing, link) == 0;

    /// <summary>Makes the folder's latest renames survive a power cut.</summary>
    public static void FlushFolder(string folder)
    {
        var descriptor = Open(folder, ReadOnly | CloseOnExec);
        if (descriptor < 0)
            throw new IOException($"{folder} cannot be flushed: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}");

        using var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        if (Sync(descriptor) != 0)
            throw new IOException($"{folder} cannot be flushed: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}");
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Status(int descriptor, string path, int flags, uint mask, byte[] status);

    [LibraryImport("libc", EntryPoint = "link", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Link(string existing, string link);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Sync(int descriptor);
}
