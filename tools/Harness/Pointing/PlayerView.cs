namespace Harness;

/// <summary>What a player could see and press at this moment. Asking steps no frames.</summary>
public static class PlayerView
{
    /// <summary>Whether the target is enabled and in reach, at once or by scrolling.</summary>
    public static bool CanClick(this TestGame game, string target) => Sight.Matches(target).Exists(IsInReach);

    /// <summary>The enabled, uncovered objects that answer a press, in draw order.</summary>
    public static List<SceneObject> PressableObjects(this TestGame game) =>
        [.. Scenes.FindAll<Box>().Select(box => box.Owner).Where(target => Aim.ReceiverOf(target) == target && IsInReach(target))];

    /// <summary>The paths and captions of <see cref="PressableObjects"/>.</summary>
    public static List<string> Pressables(this TestGame game) => game.PressableObjects().ConvertAll(Sight.Describe);

    /// <summary>The texts on the screen without their tags, those behind a dimmed window included.</summary>
    public static List<string> VisibleTexts(this TestGame game) => [.. Sight.Texts()];

    /// <summary>Whether any text on the screen contains the given one, in any case.</summary>
    public static bool Sees(this TestGame game, string text) =>
        Sight.Texts().Any(shown => shown.Contains(text, StringComparison.OrdinalIgnoreCase));

    private static bool IsInReach(SceneObject target) =>
        Aim.At(target, toPress: true).Point is not null
        || (Reach.ScrolledAwayIn(target) is not null
            && Aim.ReceiverOf(target) is { } receiver
            && receiver.Get<Control>()?.IsInteractable() != false);
}
