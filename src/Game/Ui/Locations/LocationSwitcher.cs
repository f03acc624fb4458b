/*
 * Watches the angle of the current town on each update and, once it has turned past a threshold to
 * either side, gives its seat to the neighbour on that side. Reseat moves all three towns around
 * the new angle and then raises the signal for that direction.
 */
namespace Game.Ui.Meta.Level;

/// <summary>Re-seats the planet's three towns as it turns, so that the one on top is always the current one.</summary>
public sealed class LocationSwitcher : Component, IChecked
{
    private const float Step = PlanetRotation.Step;

    [Designer] private Signal _locationChangedToNext = new();
    [Designer] private Signal _locationChangedToPrevious = new();
    [Designer] private PlanetLocation _prevLoc = null!;
    [Designer] private PlanetLocation _curLoc = null!;
    [Designer] private PlanetLocation _nextLoc = null!;
    [Designer] private float _swapAngle = 60;

    /// <summary>
    /// The signed shortest turn away from upright: a rotation of 350 gives -10.
    /// </summary>
    private float Tilt => Maths.DeltaAngle(0, _curLoc.Transform.Rotation);

    public void CheckSeats()
    {
        if (Tilt > Step - _swapAngle)
            Reseat(_nextLoc, _locationChangedToNext);
        if (Tilt < _swapAngle - Step)
            Reseat(_prevLoc, _locationChangedToPrevious);
    }

    void IChecked.Check(ContentCheck check) => check.Require(_swapAngle is >= 1 and <= 89, "swapAngle must lie between 1 and 89");

    protected override void OnUpdate() => CheckSeats();

    private void Reseat(PlanetLocation arriving, Signal changed)
    {
        // Read before anything moves, since the arriving town is itself one of the three
        // re-seated. An arriving angle of 0 puts the current town at 0, the previous at 90 and the
        // next at -90.
        var angle = arriving.Transform.Rotation;
        _curLoc.Transform.Rotation = angle;
        _prevLoc.Transform.Rotation = angle + Step;
        _nextLoc.Transform.Rotation = angle - Step;
        changed.Invoke();
    }
}
