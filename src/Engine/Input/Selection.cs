/*
 * Keeps one selected object; every change goes through Select, which tells the old object's
 * handlers before the new one's.
 */
namespace Engine;

/// <summary>The one object that the keyboard talks to.</summary>
public sealed class Selection
{
    private SceneObject? _selected;

    public static SceneObject? Current
    {
        // A dead or inactive object reads as null yet stays in the field, which is what Drop and
        // Select compare with.
        get => PerRun<Selection>.Value._selected is { IsAlive: true, IsActive: true } selected ? selected : null;
        set => PerRun<Selection>.Value.Select(value);
    }

    /// <summary>Clears the selection if <paramref name="owner"/> holds it.</summary>
    internal static void Drop(SceneObject owner)
    {
        if (PerRun<Selection>.Value._selected == owner)
            Current = null;
    }

    private void Select(SceneObject? next)
    {
        var previous = _selected;
        if (previous == next)
            return;

        // Stored before the handlers run, so one that reads Current finds the new selection.
        _selected = next;
        Handlers.Send<ISelectionHandler, bool>(previous, false, static (handler, on) => handler.OnSelectionChanged(on));
        Handlers.Send<ISelectionHandler, bool>(next, true, static (handler, on) => handler.OnSelectionChanged(on));
    }
}
