namespace Analitycs;

/// <summary>The keys and switches of the advert and analytics services.</summary>
[AutoRegistry]
public sealed class AnalSettings : Asset
{
    [Designer] public string ReportServiceKey { get; private set; } = "";

    [Designer] public bool DisableEditorInters { get; private set; }

    [Designer] public bool UseMediationDebugger { get; private set; }

    [Designer] public bool UseInters { get; private set; } = true;

    [Designer] public string InterUnitId { get; private set; } = "";

    [Designer] public string AdRewardID { get; private set; } = "";

    [Designer] public bool UseBanner { get; private set; } = true;

    [Designer] public string BannerAdUnitId { get; private set; } = "";

    /// <summary>Seconds after which the consent flow starts although the advert service has not reported ready.</summary>
    [Designer] public float ServiceWait { get; private set; } = 3;
}
