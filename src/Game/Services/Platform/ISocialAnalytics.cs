namespace Game.Services;

/// <summary>The second analytics service, which only counts starts and tells when the game is out of sight.</summary>
public interface ISocialAnalytics
{
    bool IsInitialized { get; }

    /// <param name="onCompleted">Called whether or not the service came up.</param>
    /// <param name="onShownChanged">Given false as the game is hidden and true as it is shown again.</param>
    void Initialize(Action onCompleted, Action<bool> onShownChanged);

    void ReportActivation();
}
