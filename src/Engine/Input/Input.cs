namespace Engine;

/// <summary>The state of the pointer and the keyboard on this frame.</summary>
public static class Input
{
    private static InputDispatcher Dispatcher => PerRun<InputDispatcher>.Value;

    /// <summary>Where the mouse or the latest finger is, in canvas pixels from the bottom left.</summary>
    public static Vector2 PointerPosition => Dispatcher.Pointers.Position;

    /// <summary>Whether the left button or any finger is down.</summary>
    public static bool IsPointerDown => Dispatcher.Pointers.IsAnyDown;

    /// <summary>Where the left button or a finger went down on this frame, whatever lay there.</summary>
    public static IReadOnlyList<Vector2> Presses => Dispatcher.Presses;

    /// <summary>Whether the scene's input module is refusing the mouse where it now is.</summary>
    public static bool IsPointerRefused => Dispatcher.Pointers.IsMouseRefused;

    public static PointerShape Shape => Dispatcher.Pointers.Shape;

    public static bool HasFocus => Dispatcher.HasFocus;

    /// <summary>Whether the selected object takes typing, and so has the keyboard to itself.</summary>
    public static bool WantsText => Handlers.Has<ITypingHandler>(Selection.Current);

    public static bool IsHeld(Key key) => Dispatcher.Keyboard.IsHeld(key);

    /// <summary>True only on the frame the key went down.</summary>
    public static bool WasPressed(Key key) => Dispatcher.Keyboard.WasPressed(key);

    /// <summary>Whether a key of the named button or axis went down this frame.</summary>
    public static bool WasPressed(string name)
    {
        var binding = KeyBinding.Named(name);
        return AnyPressed(binding.Positive) || AnyPressed(binding.Negative);
    }

    /// <summary>The named axis as -1, 0 or 1; a tap shorter than a frame counts for that frame.</summary>
    public static float Axis(string name)
    {
        var binding = KeyBinding.Named(name);
        return (AnyDown(binding.Positive) ? 1 : 0) - (AnyDown(binding.Negative) ? 1 : 0);
    }

    private static bool AnyPressed(Key[] keys) => Array.Exists(keys, static key => WasPressed(key));

    private static bool AnyDown(Key[] keys) => Array.Exists(keys, static key => IsHeld(key) || WasPressed(key));
}
