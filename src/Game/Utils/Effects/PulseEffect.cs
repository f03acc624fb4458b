/*
 * Play clears _played, and TryPlay starts a punch whose completion calls TryPlay again; the chain
 * ends once _played is set or the object is inactive.
 */
namespace Game.Utils;

/// <summary>Punches its object's scale, once or for as long as the object stays active.</summary>
public sealed class PulseEffect : Component
{
    [Designer] private bool _repeat;
    private bool _played;

    [Designer] public float PulsePower { get; set; }

    [Designer] public float PulseTime { get; set; }

    [Designer] public bool AutoPlay { get; set; }

    public void Play()
    {
        _played = false;
        TryPlay();
    }

    protected override void OnEnable()
    {
        if (AutoPlay)
            Play();
    }

    private void TryPlay()
    {
        if (!Owner.IsActive || _played)
            return;

        // Stays false when repeating, so the completion callback starts another punch.
        _played = !_repeat;
        Transform.SkipTweensToEnd();
        Transform.PunchScale(PulsePower, PulseTime, vibrations: 1).WithEase(Ease.Linear).OnComplete(TryPlay);
    }
}
