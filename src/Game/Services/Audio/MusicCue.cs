namespace Game.Volume;

/// <summary>
/// Starts a menu tune once its object has been shown for a moment: for the screens outside the menu on which a player
/// waits, such as the first start's welcome and a battle's result, which would otherwise be silent.
/// </summary>
public sealed class MusicCue : Component
{
    /// <summary>Real seconds to let pass first, so that a fanfare has its moment alone.</summary>
    [Designer] private readonly float _delay;

    [Inject] private readonly VolumeController _volumeController = null!;

    private float _shownAt;
    private bool _isPlayed;

    protected override void OnEnable()
    {
        _shownAt = Time.UnscaledElapsed;
        _isPlayed = false;
    }

    protected override void OnUpdate()
    {
        if (_isPlayed || Time.UnscaledElapsed - _shownAt < _delay)
            return;

        _isPlayed = true;
        _volumeController.PlayMenuMusic();
    }
}
