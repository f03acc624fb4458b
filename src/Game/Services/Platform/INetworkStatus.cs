namespace Game.Services;

/// <summary>Tells whether the device has a network connection.</summary>
public interface INetworkStatus
{
    bool IsConnected { get; }
}
