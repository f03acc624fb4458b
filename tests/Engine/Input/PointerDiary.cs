/*
 * Records the pointer and collider events an object receives as short "name event" entries, so
 * that a test can compare a whole exchange with one string. Diaries on several objects write to
 * one shared list, which keeps the order of events between objects; Take returns that list as text
 * and empties it.
 */
namespace Tests;

/// <summary>Writes down the pointer events that reach its object.</summary>
public sealed class PointerDiary : Component, IPointerDownHandler, IPointerUpHandler, IClickHandler, IDragHandler, IDropHandler,
    IWheelHandler, IColliderPressHandler
{
    private static List<string> Entries => PerRun<List<string>>.Value;

    /// <summary>The events since the last call, with a run of equal ones written once.</summary>
    public static string Take()
    {
        var text = string.Join(", ", Entries);
        Entries.Clear();
        return text;
    }

    public void OnPointerDown(Pointer pointer) => Write("down");

    public void OnPointerUp(Pointer pointer) => Write("up");

    /// <summary>
    /// The count is part of the entry, so a first and a second click stay distinct.
    /// </summary>
    public void OnClick(Pointer pointer) => Write($"click{pointer.ClickCount}");

    public void OnBeginDrag(Pointer pointer) => Write("begin");

    public void OnDrag(Pointer pointer) => Write("drag");

    public void OnEndDrag(Pointer pointer) => Write("end");

    public void OnDrop(Pointer pointer) => Write("drop");

    public void OnWheel(Pointer pointer) => Write("wheel");

    public void OnColliderPressed() => Write("pressed");

    public void OnColliderReleased() => Write("released");

    private void Write(string what)
    {
        // Only the last entry is compared: three drags in a row become one, but down, up, down
        // keeps both downs. After Take the list is empty, so a continuing drag is written again.
        if (Entries.LastOrDefault() != $"{Name} {what}")
            Entries.Add($"{Name} {what}");
    }
}
