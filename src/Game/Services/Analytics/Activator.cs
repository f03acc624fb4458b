using Game.Services;

namespace Analitycs.Activation;

/// <summary>Starts the second analytics service, and stops game time while that says the game is out of sight.</summary>
public static class Activator
{
    public static void Activate()
    {
        var service = Runtime.Current.Service<ISocialAnalytics>();
        if (service.IsInitialized)
            service.ReportActivation();
        else
            service.Initialize(() => ReportIfInitialized(service), isShown => Time.IsFrozen = !isShown);
    }

    private static void ReportIfInitialized(ISocialAnalytics service)
    {
        if (service.IsInitialized)
            service.ReportActivation();
    }
}
