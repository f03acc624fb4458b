namespace Game.Meta.AvatarSys;

/// <summary>Lets the player change avatars, and puts on each new one as it is won.</summary>
public sealed class AvatarSwitcher : VexBehaviour, IAvatarListener
{
    [Inject] private readonly AvatarSystem _avatarSystem = null!;
    [Inject] private readonly AvatarSettings _settings = null!;

    public void OnAvatarUnlocked(AvatarScriptable avatar) => Switch(avatar);

    public void Switch(AvatarScriptable avatar) => _avatarSystem.Select(avatar);

    /// <summary>Steps to the next owned avatar, and from the last one back to the default.</summary>
    public void SwitchAvatar()
    {
        if (_avatarSystem.Avatars.Count < 2)
            return;

        var selected = _avatarSystem.SelectedAvatar.Scriptable;
        Switch(_avatarSystem.Avatars.Keys.SkipWhile(avatar => avatar != selected).ElementAtOrDefault(1) ?? _settings.DefaultAvatar);
    }
}
