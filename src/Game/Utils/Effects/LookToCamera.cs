namespace Game.Utils;

/// <summary>Marks an object that should face the camera. In a flat world everything does, so it never has to turn.</summary>
public sealed class LookToCamera : Component
{
    public Camera? Camera { get; private set; }

    protected override void OnWake() => Camera = Camera.Main;
}
