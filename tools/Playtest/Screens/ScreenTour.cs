using System.Globalization;

namespace Playtest;

/// <summary>Walks through the game by pointer, saves a picture of every screen, window and location, and fails on what the
/// look check finds.</summary>
internal static class ScreenTour
{
    public static int Run(string[] args)
    {
        var width = (int)Playfield.CanvasWidth;
        if (args is not ([_] or [_, "--width", _]) || (args is [_, _, var text] && !TryReadWidth(text, out width)))
        {
            Console.Error.WriteLine("Usage: ./playtest.sh screens DIR [--width PIXELS]");
            return 1;
        }

        var album = Walk(args[0], width);
        album.Faults.ForEach(Console.WriteLine);
        Report.Line("screens", album.Count);
        Report.Line("look faults", album.Faults.Count);
        return album.Faults.Count == 0 ? 0 : 1;
    }

    public static Album Walk(string folder, int width)
    {
        var album = new Album(Directory.CreateDirectory(folder).FullName, width);
        TutorialTour.Walk(album);
        MenuTour.Walk(album);
        BattleTour.Walk(album);
        return album;
    }

    private static bool TryReadWidth(string text, out int width) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out width) && width > 0;
}
