using Game.Ui.Gameplay.DamageImpact;

namespace Harness;

/// <summary>Finds the battle's floating numbers that a player could not read: those that touch another, and those under the HUD.</summary>
public static class NumberCheck
{
    /// <summary>The numbers on screen, in canvas pixels, each with the text it shows.</summary>
    public static List<(string Text, Rect Rect)> Shown() =>
    [
        .. Scenes.FindAll<FloatingNumber>()
            .Where(number => number.IsShowing && number.GetInChildren<Label>() is { Color.A: > 0 })
            .Select(number => (number.GetInChildren<Label>()!.Text, Drawn(number))),
    ];

    /// <summary>How many numbers overlap another number, and how many overlap a piece of the HUD.</summary>
    public static (int Touching, int UnderHud) Faults()
    {
        var numbers = Shown();
        var hud = Hud();
        var touching = numbers.Count(number => numbers.Any(other => other != number && other.Rect.Overlaps(number.Rect)));
        var underHud = numbers.Count(number => hud.Any(piece => piece.Overlaps(number.Rect)));
        return (touching, underHud);
    }

    /// <summary>The pictures and text of the battle's top row and of the wall's bar and the ability tray.</summary>
    private static List<Rect> Hud()
    {
        var pieces = new List<Rect>();
        foreach (var graphic in Scenes.FindAll<Graphic>())
        {
            var path = graphic.Owner.Path;
            if (graphic is { IsActiveAndEnabled: true, Color.A: > 0 } && (path.Contains("/Hud/") || path.Contains("/Footer/")))
                pieces.Add(OnCanvas(graphic.Box, graphic is Label label ? label.TextRect : graphic.Box.Rect));
        }

        return pieces;
    }

    private static Rect Drawn(FloatingNumber number)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var graphic in number.GetAllInChildren<Graphic>())
        {
            if (!graphic.IsActiveAndEnabled || graphic.Color.A == 0)
                continue;

            var rect = OnCanvas(graphic.Box, graphic is Label label ? label.TextRect : graphic.Box.Rect);
            (min, max) = (Vector2.Min(min, rect.Min), Vector2.Max(max, rect.Max));
        }

        return new Rect(min, max - min);
    }

    private static Rect OnCanvas(Box box, Rect local)
    {
        var world = local.Transformed(box.WorldMatrix);
        var (a, b) = (Playfield.WorldToScreen(world.Min), Playfield.WorldToScreen(world.Max));
        return new Rect(Vector2.Min(a, b), Vector2.Abs(b - a));
    }
}
