namespace Game.Meta.AvatarSys;

/// <summary>Every avatar there is, and the one that each player starts with.</summary>
[AutoRegistry]
public sealed class AvatarSettings : Asset
{
    [Designer] public AvatarScriptable DefaultAvatar { get; init; } = null!;

    [Designer] public AvatarScriptable[] Avatars { get; init; } = [];
}
