/*
 * Each Tick drains the queue through Play, which routes events to Pointers, Keyboard or the
 * selected typing handler. Then the modules update and, if there is focus, the mouse is tracked
 * again and the module in charge may navigate. Key presses and Presses last one frame, so they are
 * cleared before the queue is played.
 */
using static Engine.InputEvent;

namespace Engine;

/// <summary>Plays the queued input at the start of each frame, event by event, so a click shorter than a frame counts.</summary>
internal sealed class InputDispatcher
{
    /// <summary>
    /// Set when a key went to typing this frame, so that a key whose handler ends the typing does
    /// not also navigate once WantsText has turned false.
    /// </summary>
    private bool _typed;

    public InputDispatcher()
    {
        Pointers = new Pointers(Modules);
        Runtime.Current.Loop.Add(FramePhase.Input, Tick);
    }

    public InputQueue Queue { get; } = new();

    public Keyboard Keyboard { get; } = new();

    public InputModules Modules { get; } = new();

    public Pointers Pointers { get; }

    public List<Vector2> Presses { get; } = [];

    public bool HasFocus { get; private set; } = true;

    private void Tick()
    {
        Keyboard.BeginFrame();
        Presses.Clear();
        _typed = false;
        while (Queue.TryTake(out var next))
            Play(next);

        Modules.Update();
        if (!HasFocus)
            return;

        Pointers.Track();
        if (!_typed && !Input.WantsText)
            Modules.InCharge?.Navigate();
    }

    private void Play(in InputEvent next)
    {
        // Recorded before any routing, so a press counts here even if the module refuses it or,
        // for a touch, if there is no focus.
        if (next is { Kind: Kinds.Press, Button: PointerButton.Left } or { Kind: Kinds.Touch, Phase: TouchPhase.Began })
            Presses.Add(next.Vector);

        switch (next.Kind)
        {
            case Kinds.Move:
                Pointers.MoveMouse(next.Vector);
                break;
            case Kinds.Press:
                // Some window managers deliver the click that raises a window before the news of its focus.
                HasFocus = true;
                Pointers.PressMouse(next.Vector, next.Button);
                break;
            case Kinds.Release:
                Pointers.ReleaseMouse(next.Vector, next.Button);
                break;
            case Kinds.Wheel when HasFocus:
                Pointers.TurnWheel(next.Vector);
                break;
            case Kinds.Touch when HasFocus:
                Pointers.Touch(next.Finger, next.Phase, next.Vector);
                break;
            case Kinds.KeyDown when Input.WantsText:
                _typed = true;
                Handlers.Send<ITypingHandler, Key>(Selection.Current, next.Key, static (handler, key) => handler.OnKey(key));
                break;
            case Kinds.KeyDown:
                Keyboard.Press(next.Key);
                break;
            // Not tied to typing, so a key held since before the typing began is still let go.
            case Kinds.KeyUp:
                Keyboard.Release(next.Key);
                break;
            case Kinds.Text:
                Handlers.Send<ITypingHandler, string>(Selection.Current, next.Text!, static (handler, text) => handler.OnText(text));
                break;
            case Kinds.FocusGained:
                HasFocus = true;
                break;
            case Kinds.FocusLost:
                HasFocus = false;
                // Releases made while the focus is elsewhere may not arrive, so keys and presses
                // would otherwise stay down.
                Keyboard.ReleaseAll();
                Pointers.CancelAll();
                break;
        }
    }
}
