namespace Game.Services;

/// <summary>A question put to the player, whose answer may take any number of frames.</summary>
public interface IPermissionRequest
{
    PermissionStatus Status { get; }
}
