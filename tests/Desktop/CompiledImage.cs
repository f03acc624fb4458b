using System.Buffers.Binary;

namespace Tests.Launching;

/// <summary>What a compiled file's header says it runs on: the system, and the processors it holds code for.</summary>
public sealed record CompiledImage(string System, string[] Processors)
{
    private const ushort PeRoot = 0x5A4D;
    private const uint Elf = 0x464C457F;
    private const uint MachO = 0xFEEDFACF;
    private const uint Universal = 0xCAFEBABE;
    private const uint BuildVersion = 0x32;
    private const uint OlderMacVersion = 0x24;

    // The ahead-of-time compiler marks an image that is not for Windows by mixing the system into its processor number.
    private static readonly Dictionary<ushort, string> s_peSystems = new() { [0] = "Windows", [0x7B79] = "Linux", [0x4644] = "macOS" };
    private static readonly Dictionary<ushort, string> s_peProcessors = new() { [0x8664] = "x64", [0xAA64] = "arm64", [0x14C] = "x86" };
    private static readonly Dictionary<ushort, string> s_elfProcessors = new() { [62] = "x64", [183] = "arm64", [3] = "x86" };
    private static readonly Dictionary<uint, string> s_machProcessors = new() { [0x01000007] = "x64", [0x0100000C] = "arm64" };

    /// <summary>The file's image, or null for a file that is not compiled code.</summary>
    public static CompiledImage? Read(string path)
    {
        var data = File.ReadAllBytes(path);
        if (data.Length < 64)
            return null;

        if (BinaryPrimitives.ReadUInt16LittleEndian(data) == PeRoot)
            return ReadPe(data);

        return BinaryPrimitives.ReadUInt32LittleEndian(data) switch
        {
            Elf => ReadElf(data),
            MachO => ReadMachO(data),
            _ when BinaryPrimitives.ReadUInt32BigEndian(data) == Universal => ReadUniversal(data),
            _ => null,
        };
    }

    /// <summary>The Windows subsystem a program asks for: 2 is a windowed program, 3 one that opens a console.</summary>
    public static int Subsystem(string path)
    {
        var data = File.ReadAllBytes(path);
        return BinaryPrimitives.ReadUInt16LittleEndian(data.AsSpan(OptionalHeader(data) + 68));
    }

    /// <summary>The kinds of resource in a Windows program, by number: 3 is an icon's picture and 14 the icon's list of sizes.</summary>
    public static int[] ResourceKinds(string path)
    {
        var data = File.ReadAllBytes(path);
        var optional = OptionalHeader(data);
        var resources = BinaryPrimitives.ReadInt32LittleEndian(data.AsSpan(optional + 112 + 2 * 8));
        if (resources == 0)
            return [];

        var root = FileOffset(data, resources);
        var named = BinaryPrimitives.ReadUInt16LittleEndian(data.AsSpan(root + 12));
        var numbered = BinaryPrimitives.ReadUInt16LittleEndian(data.AsSpan(root + 14));
        return [.. Enumerable.Range(named, numbered).Select(entry => BinaryPrimitives.ReadInt32LittleEndian(data.AsSpan(root + 16 + (entry * 8))))];
    }

    private static CompiledImage ReadPe(byte[] data)
    {
        var machine = BinaryPrimitives.ReadUInt16LittleEndian(data.AsSpan(OptionalHeader(data) - 20));
        foreach (var (mark, system) in s_peSystems)
        {
            if (s_peProcessors.TryGetValue((ushort)(machine ^ mark), out var processor))
                return new CompiledImage(system, [processor]);
        }

        return new CompiledImage("unknown", [$"0x{machine:X4}"]);
    }

    private static CompiledImage ReadElf(byte[] data)
    {
        // Linux programs leave the system byte at 0 (System V) or set it to 3.
        var system = data[7] is 0 or 3 ? "Linux" : $"ELF system {data[7]}";
        var machine = BinaryPrimitives.ReadUInt16LittleEndian(data.AsSpan(18));
        return new CompiledImage(system, [s_elfProcessors.GetValueOrDefault(machine, $"ELF machine {machine}")]);
    }

    private static CompiledImage ReadMachO(byte[] data) => ReadMachO(data.AsSpan());

    private static CompiledImage ReadMachO(ReadOnlySpan<byte> data)
    {
        var processor = BinaryPrimitives.ReadUInt32LittleEndian(data[4..]);
        var commands = BinaryPrimitives.ReadInt32LittleEndian(data[16..]);
        var system = "no system named";
        for (int i = 0, at = 32; i < commands; i++, at += BinaryPrimitives.ReadInt32LittleEndian(data[(at + 4)..]))
        {
            // Older tools name only the lowest macOS version; newer ones name the system by number, macOS being 1.
            var command = BinaryPrimitives.ReadUInt32LittleEndian(data[at..]);
            if (command == OlderMacVersion)
                system = "macOS";
            else if (command == BuildVersion)
                system = BinaryPrimitives.ReadInt32LittleEndian(data[(at + 8)..]) == 1 ? "macOS" : "an Apple system but not macOS";
        }

        return new CompiledImage(system, [s_machProcessors.GetValueOrDefault(processor, $"Mach-O processor 0x{processor:X}")]);
    }

    /// <summary>A file with code for several processors, one after another.</summary>
    private static CompiledImage ReadUniversal(byte[] data)
    {
        var parts = Enumerable.Range(0, BinaryPrimitives.ReadInt32BigEndian(data.AsSpan(4)))
            .Select(part => ReadMachO(data.AsSpan(BinaryPrimitives.ReadInt32BigEndian(data.AsSpan(8 + (part * 20) + 8)))))
            .ToList();
        var systems = parts.Select(part => part.System).Distinct().ToList();
        return new CompiledImage(systems.Count == 1 ? systems[0] : string.Join('+', systems), [.. parts.SelectMany(part => part.Processors)]);
    }

    private static int OptionalHeader(byte[] data) => BinaryPrimitives.ReadInt32LittleEndian(data.AsSpan(0x3C)) + 24;

    private static int FileOffset(byte[] data, int address)
    {
        var header = OptionalHeader(data) - 20;
        var sections = BinaryPrimitives.ReadUInt16LittleEndian(data.AsSpan(header + 2));
        var table = header + 20 + BinaryPrimitives.ReadUInt16LittleEndian(data.AsSpan(header + 16));
        for (var i = 0; i < sections; i++)
        {
            var section = data.AsSpan(table + (i * 40));
            var start = BinaryPrimitives.ReadInt32LittleEndian(section[12..]);
            if (address >= start && address < start + BinaryPrimitives.ReadInt32LittleEndian(section[8..]))
                return address - start + BinaryPrimitives.ReadInt32LittleEndian(section[20..]);
        }

        throw new InvalidDataException($"No section holds address 0x{address:X}.");
    }
}
