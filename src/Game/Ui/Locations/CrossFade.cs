/*
 * Show copies the current picture to the image in front and fades that out over the new one; the
 * first call has nothing to fade and just sets the picture.
 */
namespace Game.Ui.Meta.Level;

/// <summary>Changes a picture softly: the old one fades away in front of the new.</summary>
public sealed class CrossFade : Component
{
    [Designer] private Image _picture = null!;
    [Designer] private Image _fading = null!;
    [Designer] private float _duration;
    private bool _hasShown;

    public void Show(Sprite sprite)
    {
        if (_hasShown)
        {
            _fading.KillTweens();
            _fading.Sprite = _picture.Sprite;
            // Brings back the opacity that an earlier fade took away.
            _fading.Color = _picture.Color;
            _fading.Enabled = true;
            _fading.TweenFade(0, _duration).Unscaled().OnComplete(() => _fading.Enabled = false);
        }

        _hasShown = true;
        _picture.Sprite = sprite;
    }

    protected override void OnWake() => _fading.Enabled = false;
}
