namespace Game.Services;

/// <summary>Sends nothing anywhere; it only passes on that the window was minimised or restored.</summary>
public sealed class StandInSocialAnalytics : ISocialAnalytics
{
    private Action<bool>? _onShownChanged;

    public bool IsInitialized { get; private set; }

    public void Initialize(Action onCompleted, Action<bool> onShownChanged)
    {
        IsInitialized = true;
        _onShownChanged = onShownChanged;
        onCompleted();
    }

    public void ReportActivation() => Log.Debug("The game was activated.");

    public void SetShown(bool isShown) => _onShownChanged?.Invoke(isShown);
}
