/*
 * Checks the builds and archives under artifacts/publish for Linux, Windows and macOS by
 * inspecting their files, without starting the programs, so one machine can check all three.
 * Folder and ReadArchive turn a runtime name into a path and stop with a message when the build is
 * absent, so publishing has to come first. Files and ReadArchive both name files relative to the
 * published folder with forward slashes, which lets a test compare the two lists directly.
 */
using System.Diagnostics;
using System.Formats.Tar;
using System.Globalization;
using System.IO.Compression;
using System.Xml.Linq;

namespace Tests.Launching;

/// <summary>What ./publish.sh made for each system, read as that system would read it; ./test.sh publishes it first.</summary>
public sealed class PublishedBuildTests
{
    private static readonly string s_published = Path.Combine(ShippedContent.RepositoryRoot, "artifacts", "publish");

    /// <summary>
    /// Paths are relative to the runtime's folder. The last column is a format string: filled with
    /// SDL3, the Linux row gives Thornwall/libSDL3.so and the Windows row Thornwall/SDL3.dll.
    /// </summary>
    public static TheoryData<string, string, string, string, string> Builds => new()
    {
        // runtime, system, processor, the program, how a native library is named
        { "linux-x64", "Linux", "x64", "Thornwall/Thornwall", "Thornwall/lib{0}.so" },
        { "win-x64", "Windows", "x64", "Thornwall/Thornwall.exe", "Thornwall/{0}.dll" },
        { "osx-arm64", "macOS", "arm64", "Thornwall.app/Contents/MacOS/Thornwall", "Thornwall.app/Contents/MacOS/lib{0}.dylib" },
    };

    [Theory]
    [MemberData(nameof(Builds))]
    public void Every_compiled_file_is_for_the_folders_own_system_and_processor(
        string runtime, string system, string processor, string program, string library)
    {
        var folder = Folder(runtime);
        // Files for which Read gives null are not compiled images and drop out here, so content
        // and text files are not held to a system or processor.
        var images = Files(folder)
            .Select(name => (Name: name, Image: CompiledImage.Read(Path.Combine(folder, name))))
            .Where(file => file.Image is not null)
            .ToDictionary(file => file.Name, file => file.Image!);

        // The program, the native libraries, the image compiled ahead of time and the framework it was compiled with.
        var beside = Path.GetDirectoryName(program)!.Replace('\\', '/');
        string[] needed = [program, .. new[] { "SDL3", "SkiaSharp", "HarfBuzzSharp" }.Select(name => string.Format(CultureInfo.InvariantCulture, library, name)),
            $"{beside}/Thornwall.r2r.dll", $"{beside}/System.Private.CoreLib.dll"];
        // This has to accompany the search for strangers below, which would pass on an empty
        // dictionary. A needed file fails here both when it is missing and when it is not
        // recognised as an image.
        Assert.All(needed, name => Assert.Contains(name, images.Keys));

        // An image can list several processors, so it is enough that the right one is among them,
        // while the system must match exactly.
        var strangers = images.Where(file => file.Value.System != system || !file.Value.Processors.Contains(processor))
            .Select(file => $"{file.Key}: {file.Value.System} {string.Join('+', file.Value.Processors)}");
        Assert.Empty(strangers);
        Assert.DoesNotContain(Directory.EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories), IsDebugFile);
    }

    [Fact]
    public void The_Windows_program_opens_no_console_and_carries_its_icon()
    {
        var program = Path.Combine(Folder("win-x64"), "Thornwall", "Thornwall.exe");

        // Subsystem 2 in a Windows executable's header is the graphical one; a console program has
        // 3 and would open a console window.
        Assert.Equal(2, CompiledImage.Subsystem(program));
        // Resource kinds 3 and 14 are icon images and the icon group that lists them. Superset
        // lets the program carry other kinds too.
        Assert.Superset(new HashSet<int> { 3, 14 }, CompiledImage.ResourceKinds(program).ToHashSet());
    }

    [Theory]
    [InlineData("linux-x64", "Thornwall/Thornwall", true)]
    [InlineData("win-x64", "Thornwall/Thornwall.exe", false)]
    [InlineData("osx-arm64", "Thornwall.app/Contents/MacOS/Thornwall", true)]
    public void The_archive_holds_the_folder_as_it_was_published(string runtime, string program, bool keepsExecutableBit)
    {
        var entries = ReadArchive(runtime);

        Assert.Equal(Files(Folder(runtime)).Order(), entries.Keys.Order());
        // The comparison above would also hold if folder and archive both lacked the levels, so
        // their presence is checked separately.
        Assert.Contains(entries.Keys, name => name.StartsWith($"{Path.GetDirectoryName(program)}/content/levels/", StringComparison.Ordinal));
        // HasFlag needs both bits, so a program that only its owner may run fails.
        if (keepsExecutableBit)
            Assert.True(entries[program].HasFlag(UnixFileMode.UserExecute | UnixFileMode.OtherExecute), $"{program} can be run");
    }

    [Fact]
    public void The_Linux_archive_brings_a_menu_entry_with_its_icon()
    {
        var entries = ReadArchive("linux-x64");
        // Group headers have no equals sign and are skipped. Splitting into at most two parts
        // keeps later equals signs in the value: Exec=run --a=b gives "run --a=b". A repeated key
        // would make ToDictionary throw.
        var desktop = File.ReadAllLines(Path.Combine(Folder("linux-x64"), "Thornwall", "thornwall.desktop"))
            .Where(line => line.Contains('='))
            .ToDictionary(line => line.Split('=')[0], line => line.Split('=', 2)[1]);

        Assert.Equal("Application", desktop["Type"]);
        Assert.Contains($"Thornwall/{desktop["Icon"]}.png", entries.Keys);
    }

    [Fact]
    public void The_Mac_app_names_itself_its_program_its_icon_and_its_version()
    {
        var bundle = Path.Combine(Folder("osx-arm64"), "Thornwall.app", "Contents");
        // A property list writes each key followed by its value as the next sibling. The cast
        // relies on XDocument.Load dropping the white space between elements; if it were
        // preserved, NextNode would be a text node.
        var keys = XDocument.Load(Path.Combine(bundle, "Info.plist")).Descendants("key").ToDictionary(key => key.Value, key => (XElement)key.NextNode!);
        // The product version can end in build metadata after a plus sign, which the property list
        // leaves out: 1.2.0+abc is compared as 1.2.0.
        var version = FileVersionInfo.GetVersionInfo(Path.Combine(bundle, "MacOS", "Thornwall.dll")).ProductVersion!.Split('+')[0];

        Assert.Equal("Thornwall", keys["CFBundleName"].Value);
        Assert.True(File.Exists(Path.Combine(bundle, "MacOS", keys["CFBundleExecutable"].Value)));
        Assert.True(File.Exists(Path.Combine(bundle, "Resources", keys["CFBundleIconFile"].Value + ".icns")));
        Assert.Equal(version, keys["CFBundleShortVersionString"].Value);
    }

    private static string Folder(string runtime)
    {
        var folder = Path.Combine(s_published, runtime);
        Assert.True(Directory.Exists(folder), $"{folder} is missing: ./test.sh publishes it, and so does ./publish.sh.");
        return folder;
    }

    /// <summary>The folder's files, named from it with forward slashes as archives name them.</summary>
    private static IEnumerable<string> Files(string folder) => Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
        .Select(file => Path.GetRelativePath(folder, file).Replace('\\', '/'));

    /// <summary>
    /// A .dSYM is a directory, which is why the caller enumerates directories as well as files.
    /// </summary>
    private static bool IsDebugFile(string path) => Path.GetExtension(path) is ".pdb" or ".dbg" or ".dSYM";

    /// <summary>The archive's files, with their permissions where it keeps them.</summary>
    private static Dictionary<string, UnixFileMode> ReadArchive(string runtime)
    {
        var name = Path.Combine(s_published, runtime.StartsWith("linux", StringComparison.Ordinal) ? $"Thornwall-{runtime}.tar.gz" : $"Thornwall-{runtime}.zip");
        Assert.True(File.Exists(name), $"{name} is missing.");
        var entries = new Dictionary<string, UnixFileMode>();
        if (name.EndsWith(".zip", StringComparison.Ordinal))
        {
            using var zip = ZipFile.OpenRead(name);
            // Directory entries end in a slash and are left out, as Files lists only files. The
            // upper 16 bits of the attributes hold the Unix mode; the mask drops the file type, so
            // octal 100755 becomes 755.
            foreach (var entry in zip.Entries.Where(entry => !entry.FullName.EndsWith('/')))
                entries.Add(entry.FullName, (UnixFileMode)((entry.ExternalAttributes >> 16) & 0xFFF));
        }
        else
        {
            using var tar = new TarReader(new GZipStream(File.OpenRead(name), CompressionMode.Decompress));
            while (tar.GetNextEntry() is { } entry)
            {
                // Directories and links are passed over. Trimming turns ./Thornwall/Thornwall into
                // Thornwall/Thornwall, the form Files gives.
                if (entry.EntryType is TarEntryType.RegularFile or TarEntryType.V7RegularFile)
                    entries.Add(entry.Name.TrimStart('.', '/'), entry.Mode);
            }
        }

        return entries;
    }
}
