/*
 * Loads the owned avatars in Initialize and then changes them through Select and Unlock. Select
 * turns away avatars that are not owned, and Unlock those that are; otherwise both save the whole
 * state before they tell the listeners. Unlocking does not select.
 */
namespace Game.Meta.AvatarSys;

/// <summary>The avatars that the player owns, in the order they were won, and the one being worn.</summary>
[AutoRegistry]
public sealed class AvatarSystem : VexSystemBase, IInitializable
{
    [Inject] private readonly AvatarSaveSystem _saveSystem = null!;
    [Inject] private readonly AvatarSettings _settings = null!;

    private readonly OrderedDictionary<AvatarScriptable, Avatar> _avatars = [];

    public Avatar SelectedAvatar { get; private set; } = null!;

    public IReadOnlyDictionary<AvatarScriptable, Avatar> Avatars => _avatars;

    public void Initialize()
    {
        var saved = _saveSystem.Load();
        // The default avatar is never saved, so it is put in front here; TryAdd drops a record
        // that repeats an avatar.
        foreach (var avatar in saved.Avatars.Prepend(Avatar.Of(_settings.DefaultAvatar)))
            _avatars.TryAdd(avatar.Scriptable, avatar);

        // Load never leaves this null. It can be another record than the one in Avatars, so
        // compare by Scriptable.
        SelectedAvatar = saved.SelectedAvatar!;
    }

    /// <summary>Does nothing for an avatar that is not owned.</summary>
    public void Select(AvatarScriptable avatar)
    {
        if (!_avatars.TryGetValue(avatar, out var owned))
            return;

        SelectedAvatar = owned;
        Save();
        GetVexAction<IAvatarListener>(listener => listener.OnAvatarChanged(avatar));
    }

    public void Unlock(AvatarScriptable avatar)
    {
        if (!_avatars.TryAdd(avatar, Avatar.Of(avatar)))
            return;

        Save();
        GetVexAction<IAvatarListener>(listener => listener.OnAvatarUnlocked(avatar));
    }

    private void Save() => _saveSystem.Save([.. _avatars.Values], SelectedAvatar);
}
