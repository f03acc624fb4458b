/*
 * Advances an iterator by one step whenever the wait it last yielded has run out. Lifecycle begins
 * it at once and then ticks it in each frame's wait phase until IsRunning turns false.
 */
namespace Engine;

/// <summary>Steps with waits between them; it ends with its last step, with an exception or when its object goes inactive.</summary>
public sealed class Routine
{
    private readonly Component _owner;
    private readonly IEnumerator<Wait> _steps;
    /// <summary>
    /// The owner's count at the start; a different count later reveals that the object was switched
    /// off, even if it is on again.
    /// </summary>
    private readonly int _deactivations;
    private bool _ended;
    private long _waitingSince;
    private float _waited;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        _owner = owner;
        _steps = steps;
        _deactivations = owner.Owner.Deactivations;
    }

    public bool IsRunning => !_ended && _owner.IsAlive && _owner.Owner.IsActive && _owner.Owner.Deactivations == _deactivations;

    public void Stop() => _ended = true;

    internal void Begin() => Resume(waitFirst: false);

    internal void Tick()
    {
        // A routine begun or resumed in this frame must not count this frame's time towards its
        // new wait.
        if (_waitingSince != Time.Frame)
            Resume(waitFirst: true);
    }

    private void Resume(bool waitFirst)
    {
        try
        {
            if (!IsRunning || (waitFirst && !WaitIsOver(_steps.Current)))
                return;

            (_waitingSince, _waited) = (Time.Frame, 0);
            if (!_steps.MoveNext())
                Stop();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Error(exception);
        }
    }

    private bool WaitIsOver(Wait wait)
    {
        // With a duration of 0.05 and frames of 0.02, the sum reaches 0.06 on the third tick and
        // the routine resumes.
        _waited += Time.Delta;
        return _waited >= wait.Duration;
    }
}
