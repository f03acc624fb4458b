using System.Globalization;

namespace Playtest;

/// <summary>Walks through the game by pointer and saves a picture of every screen, window and location.</summary>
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

        var album = new Album(Directory.CreateDirectory(args[0]).FullName, width);
        TutorialTour.Walk(album);
        MenuTour.Walk(album);
        BattleTour.Walk(album);
        Report.Line("screens", album.Count);
        return 0;
    }

    private static bool TryReadWidth(string text, out int width) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out width) && width > 0;
}
