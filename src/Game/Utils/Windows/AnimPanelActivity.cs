namespace Game.Utils;

/// <summary>Pops a panel open and shut over a fading backdrop, on real time.</summary>
public sealed class AnimPanelActivity : Component
{
    private const float ScaleTime = 0.3f;
    private const float FadeTime = 0.2f;

    [Designer] private Transform _panel = null!;
    [Designer] private Image? _backImage;
    [Designer] private Vector2 _scaleAxis = Vector2.One;
    private float? _backAlpha;
    private Tween? _closing;

    public event Action? Opened;

    public event Action? OpenedFull;

    public event Action? Closed;

    public event Action? ClosedFull;

    private Vector2 ShutScale => new(_scaleAxis.X > 0 ? 0 : 1, _scaleAxis.Y > 0 ? 0 : 1);

    public void Open()
    {
        if (Owner.IsActiveSelf && _panel.Owner.IsActiveSelf)
            return;

        Opened?.Invoke();
        Owner.SetActive(true);
        _panel.Owner.SetActive(true);
        _panel.LocalScale = ShutScale;
        _panel.TweenScale(1, ScaleTime).WithEase(Ease.OutBack).Unscaled().OnComplete(() => OpenedFull?.Invoke());
        if (_backImage is null)
            return;

        // Under a hidden parent the component has not woken yet.
        _backAlpha ??= _backImage.Color.A;
        _backImage.Color = _backImage.Color.WithAlpha(0);
        _backImage.TweenFade(_backAlpha.Value, FadeTime).Unscaled();
    }

    public void Close()
    {
        if (!Owner.IsActiveSelf || !_panel.IsAlive)
            return;

        Closed?.Invoke();
        _panel.LocalScale = Vector2.One;
        _backImage?.TweenFade(0, FadeTime).Unscaled();

        // A second close left running would shut the panel again after it has been reopened.
        _closing?.Kill();
        _closing = _panel.TweenScale(ShutScale, ScaleTime).WithEase(Ease.InBack).Unscaled().OnComplete(FinishClosing);
    }

    /// <summary>Opens the panel even while it is still closing, by finishing that first.</summary>
    public void OpenWhenClosing()
    {
        _panel.CompleteTweens();
        Open();
    }

    protected override void OnWake() => _backAlpha ??= _backImage?.Color.A;

    private void FinishClosing()
    {
        _panel.Owner.SetActive(false);
        Owner.SetActive(false);
        ClosedFull?.Invoke();
    }
}
