using System.Diagnostics;
using System.Globalization;

namespace Tests.Launching;

/// <summary>An Xvfb server of a test's own, with xdotool for hands.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process _server;

    public VirtualDisplay()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The real window is tested under Xvfb.");
        string[] arguments = ["-displayfd", "1", "-screen", "0", "1280x1000x24", "-nolisten", "tcp", "-noreset"];
        _server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true })!;
        Name = ":" + _server.StandardOutput.ReadLine();
    }

    public string Name { get; }

    /// <summary>The id of the game's window, once there is one.</summary>
    public string Window => Xdotool("search", "--sync", "--onlyvisible", "--name", "^Thornwall$");

    /// <summary>Moves the pointer to a place in the world, wherever the window's present size puts it.</summary>
    public void PointAt(Vector2 world)
    {
        var window = Window;
        var geometry = Xdotool("getwindowgeometry", "--shell", window).Split('\n')
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));

        // Worked out here rather than by the game, whose own sums are under test.
        var size = new Vector2(geometry["WIDTH"], geometry["HEIGHT"]);
        var pixelsPerUnit = Math.Min(size.X / Playfield.Width, size.Y / Playfield.Height);
        var pixel = size / 2 + world * new Vector2(pixelsPerUnit, -pixelsPerUnit);
        Xdotool("mousemove", "--window", window, $"{(int)pixel.X}", $"{(int)pixel.Y}");
    }

    public string Xdotool(params string[] arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true, Environment = { ["DISPLAY"] = Name } };
        using var xdotool = Process.Start(start)!;
        Eventually.True(() => xdotool.HasExited, what: "xdotool " + string.Join(' ', arguments));
        Assert.Equal(0, xdotool.ExitCode);
        return xdotool.StandardOutput.ReadToEnd().Trim();
    }

    public void Dispose()
    {
        // Asked to end, the server removes its socket; killed, it would leave one behind for every test.
        GameProcess.Signal(_server, "TERM");
        _server.WaitForExit();
        _server.Dispose();
    }
}
