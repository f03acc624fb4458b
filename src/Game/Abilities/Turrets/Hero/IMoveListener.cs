namespace Game.Ui.Level;

/// <summary>Hears the player drag across the battlefield. Everything is in canvas pixels.</summary>
[Listener]
public interface IMoveListener
{
    void OnMoveStarted(Vector2 position)
    {
    }

    void OnMoveEnded(Vector2 position)
    {
    }

    /// <summary>How far the pointer has moved since the last call.</summary>
    void OnMoved(Vector2 delta)
    {
    }
}
