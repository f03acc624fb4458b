using Game.Ui.Level;

namespace Game.Tutorial.Other;

/// <summary>Reports the player dragging the hero, while it is enabled.</summary>
public sealed class HeroDragTracker : VexBehaviour, IMoveListener
{
    [Designer] private readonly Signal _onDragged = new();

    public void OnMoved(Vector2 delta) => _onDragged.Invoke();
}
