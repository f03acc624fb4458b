using static Engine.InputEvent;

namespace Engine;

/// <summary>Where the platform drops raw input, in canvas pixels with y up, to be played in order on the next frame.</summary>
public sealed class InputQueue
{
    private readonly Queue<InputEvent> _events = new();

    public static InputQueue Current => PerRun<InputDispatcher>.Value.Queue;

    public void MovePointer(Vector2 position) => _events.Enqueue(new(Kinds.Move) { Vector = position });

    public void PressPointer(Vector2 position, PointerButton button = PointerButton.Left) =>
        _events.Enqueue(new(Kinds.Press) { Vector = position, Button = button });

    public void ReleasePointer(Vector2 position, PointerButton button = PointerButton.Left) =>
        _events.Enqueue(new(Kinds.Release) { Vector = position, Button = button });

    /// <summary>Positive y is away from the player.</summary>
    public void TurnWheel(Vector2 notches) => _events.Enqueue(new(Kinds.Wheel) { Vector = notches });

    public void Touch(int finger, TouchPhase phase, Vector2 position) =>
        _events.Enqueue(new(Kinds.Touch) { Finger = finger, Phase = phase, Vector = position });

    /// <summary>Also called for each repeat of a held key.</summary>
    public void PressKey(Key key) => _events.Enqueue(new(Kinds.KeyDown) { Key = key });

    public void ReleaseKey(Key key) => _events.Enqueue(new(Kinds.KeyUp) { Key = key });

    public void TypeText(string text) => _events.Enqueue(new(Kinds.Text) { Text = text });

    public void SetFocus(bool focused) => _events.Enqueue(new(focused ? Kinds.FocusGained : Kinds.FocusLost));

    internal bool TryTake(out InputEvent next) => _events.TryDequeue(out next);
}
