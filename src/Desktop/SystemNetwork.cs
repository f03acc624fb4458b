using System.Net.NetworkInformation;
using Game.Services;

namespace Desktop;

/// <summary>Asks the operating system whether a network is up.</summary>
internal sealed class SystemNetwork : INetworkStatus
{
    public bool IsConnected
    {
        get
        {
            try
            {
                return NetworkInterface.GetIsNetworkAvailable();
            }
            catch (NetworkInformationException)
            {
                return false;
            }
        }
    }
}
