using Desktop;
using SkiaSharp;

namespace Playtest;

/// <summary>The least that a program on the game's libraries can be: a window that keeps showing one picture.</summary>
internal static class BareWindow
{
    public const string Ready = "shown";

    public static int Run(string[] args)
    {
        using var window = new GameWindow();
        window.Show();
        using var surface = SKSurface.Create(new SKImageInfo(16, 16));
        surface.Canvas.Clear(SKColors.ForestGreen);
        using var picture = surface.Snapshot();
        var pacer = new FramePacer();

        // It shows its picture until whoever started it closes its input.
        var closed = Task.Run(Console.In.ReadToEnd);
        for (var frame = 0; !closed.IsCompleted; frame++)
        {
            window.BeginFrame().Canvas.DrawImage(picture, SKRect.Create(window.PixelSize), SKSamplingOptions.Default);
            window.Present();
            if (frame == 0)
                Console.WriteLine(Ready);

            pacer.WaitForFrame(60);
        }

        return 0;
    }
}
