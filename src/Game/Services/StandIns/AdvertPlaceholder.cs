namespace Game.Services;

/// <summary>The modal picture shown in place of an advert: it counts down real seconds and can be closed early.</summary>
public sealed class AdvertPlaceholder : Component
{
    [Designer] private readonly float _seconds = 3;
    [Designer] private readonly Slider _progress = null!;
    [Designer] private readonly Label _secondsLeft = null!;
    private float _watched;

    public event Action? Clicked;

    /// <summary>Raised once, with whether the advert was watched to its end.</summary>
    public event Action<bool>? Ended;

    public void Click() => Clicked?.Invoke();

    public void Close() => End(watchedOut: false);

    protected override void OnWake()
    {
        Owner.KeepAcrossScenes();
        ShowProgress();
    }

    protected override void OnUpdate()
    {
        _watched += Time.UnscaledDelta;
        ShowProgress();
        if (_watched >= _seconds)
            End(watchedOut: true);
    }

    private void ShowProgress()
    {
        _progress.Value = _watched / _seconds;
        _secondsLeft.SetNumber((int)MathF.Ceiling(_seconds - _watched));
    }

    private void End(bool watchedOut)
    {
        if (Owner.IsDoomed)
            return;

        Owner.Destroy();
        Ended?.Invoke(watchedOut);
    }
}
