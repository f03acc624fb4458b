using Game.Battle;

namespace Game.AbilitySys.Shooter;

/// <summary>Slides the hero along the wall with the player's drag, never off the screen.</summary>
public sealed class PlayerMove : VexBehaviour, Ui.Level.IMoveListener
{
    [Designer] private readonly UnitBase _unit = null!;

    /// <summary>World units for each pixel of the drag.</summary>
    [Designer] private readonly float _moveSensetivity = 0.1f;

    public void OnMoved(Vector2 delta) => SlideTo(Transform.Position.X + delta.X * _moveSensetivity);

    protected override void OnStart() => SlideTo(Transform.Position.X);

    private void SlideTo(float x)
    {
        var left = Camera.Main.ViewportToWorld(Vector2.Zero).X + _unit.Radius;
        var right = Camera.Main.ViewportToWorld(Vector2.UnitX).X - _unit.Radius;
        Transform.Position = Transform.Position with { X = Math.Clamp(x, left, right) };
    }
}
