using System.Text.RegularExpressions;

namespace Harness;

/// <summary>What a player can read on the screen, and which objects a name or a text means.</summary>
internal static partial class Sight
{
    public static IEnumerable<string> Texts() =>
        Scenes.FindAll<Label>().Where(IsShown).Select(PlainText).Where(text => text.Length > 0);

    /// <summary>The objects, hidden ones too, whose path ends in the given names, followed by the labels that read so.</summary>
    public static List<SceneObject> Matches(string target)
    {
        var names = target.Split('/');
        var named = Scenes.FindAll<Box>(includeInactive: true).Where(box => HasPath(box, names));
        var labelled = Scenes.FindAll<Label>(includeInactive: true)
            .Where(label => PlainText(label).Equals(target, StringComparison.OrdinalIgnoreCase));
        return [.. named.Concat<Component>(labelled).Select(match => match.Owner).Where(owner => !IsDoomed(owner)).Distinct()];
    }

    /// <summary>The object's path, with the first text on it.</summary>
    public static string Describe(SceneObject target) =>
        target.GetAllInChildren<Label>().Select(PlainText).FirstOrDefault(text => text.Length > 0) is { } caption
            ? $"{target.Path} \"{caption}\""
            : target.Path;

    public static bool IsFadedOut(SceneObject target) =>
        target.GetAllInParents<Engine.Group>().Any(group => group is { Enabled: true, Alpha: <= 0 });

    private static bool IsShown(Label label)
    {
        var centre = label.Box.WorldRect.Center;
        return label is { IsActiveAndEnabled: true, Color.A: > 0, Transform.WorldScale: { X: not 0, Y: not 0 } }
            && !IsDoomed(label.Owner)
            && !IsFadedOut(label.Owner)
            && Playfield.Bounds.Contains(centre)
            && label.GetAllInParents<Mask>().All(mask => !mask.Enabled || mask.Shows(centre));
    }

    private static bool IsDoomed(SceneObject target) =>
        target.IsDoomed || (target.Transform.Parent is { } parent && IsDoomed(parent.Owner));

    /// <summary>Ancestors may be skipped, so "Mail/Close" finds "Mail/Panel/Close".</summary>
    private static bool HasPath(Transform node, string[] names)
    {
        if (node.Name != names[^1])
            return false;

        var missing = names.Length - 1;
        for (var ancestor = node.Parent; ancestor is not null && missing > 0; ancestor = ancestor.Parent)
        {
            if (ancestor.Name == names[missing - 1])
                missing--;
        }

        return missing == 0;
    }

    private static string PlainText(Label label) =>
        label.Literal ? label.Text : Tag().Replace(label.Text.Replace("<br>", " "), "").Replace('\n', ' ').Trim();

    [GeneratedRegex("</?(color|size|sprite|#)[^>]*>")]
    private static partial Regex Tag();
}
