namespace Game.Services;

/// <summary>Where a request for permission stands.</summary>
public enum PermissionStatus
{
    Pending,
    Granted,
    Denied,
}
