namespace Game.Meta.AvatarSys;

/// <summary>Keeps the owned avatars and the selected one in the preferences.</summary>
[AutoRegistry]
public sealed class AvatarSaveSystem : VexSystemBase
{
    private const string AvatarField = "avatars";

    [Inject] private readonly AvatarSettings _settings = null!;

    public void Save(Avatar[] avatars, Avatar selectedAvatar) => Prefs.SetRecord(AvatarField, new AvatarSaveStruct
    {
        Avatars = [.. avatars.Where(avatar => avatar.Scriptable != _settings.DefaultAvatar)],
        SelectedAvatar = selectedAvatar,
    });

    /// <summary>The saved avatars that still exist; a selection that names none of them becomes the default.</summary>
    public AvatarSaveStruct Load()
    {
        var saved = Prefs.GetRecord<AvatarSaveStruct>(AvatarField);
        return new AvatarSaveStruct
        {
            Avatars = saved.Avatars.FindAll(Resolve),
            SelectedAvatar = Resolve(saved.SelectedAvatar) ? saved.SelectedAvatar : Avatar.Of(_settings.DefaultAvatar),
        };
    }

    private bool Resolve(Avatar? record)
    {
        if (record is null || Array.Find(_settings.Avatars, avatar => avatar.GUID == record.AvatarGUID) is not { } found)
            return false;

        record.Initialize(found);
        return true;
    }

    /// <summary>The stored record. The default avatar is always owned, so it is never in the list.</summary>
    public sealed class AvatarSaveStruct
    {
        public List<Avatar> Avatars { get; init; } = [];

        public Avatar? SelectedAvatar { get; init; }
    }
}
