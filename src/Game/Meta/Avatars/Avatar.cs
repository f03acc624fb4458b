/*
 * Stores an avatar as its GUID alone, while Initialize ties the record to its asset, whether it is
 * new or has just been loaded.
 */
namespace Game.Meta.AvatarSys;

/// <summary>The saved record of an owned or selected avatar.</summary>
public sealed class Avatar
{
    public string AvatarGUID { get; private set; } = "";

    [NotSaved] public AvatarScriptable Scriptable { get; private set; } = null!;

    public static Avatar Of(AvatarScriptable avatar)
    {
        var record = new Avatar();
        record.Initialize(avatar);
        return record;
    }

    public void Initialize(AvatarScriptable avatar)
    {
        AvatarGUID = avatar.GUID;
        Scriptable = avatar;
    }
}
