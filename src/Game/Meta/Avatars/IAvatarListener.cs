namespace Game.Meta.AvatarSys;

/// <summary>Hears that an avatar has been chosen or won.</summary>
[Listener]
public interface IAvatarListener
{
    void OnAvatarChanged(AvatarScriptable avatar) { }

    void OnAvatarUnlocked(AvatarScriptable avatar) { }
}
