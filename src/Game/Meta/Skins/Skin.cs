namespace Game.Meta.SkinSys;

/// <summary>An owned or selected skin as it is saved: by its GUID alone.</summary>
public sealed class Skin
{
    public string SkinGUID { get; private set; } = "";

    [NotSaved] public SkinScriptable Scriptable { get; private set; } = null!;

    public static Skin Of(SkinScriptable skin)
    {
        var record = new Skin();
        record.Initialize(skin);
        return record;
    }

    public void Initialize(SkinScriptable skin)
    {
        SkinGUID = skin.GUID;
        Scriptable = skin;
    }
}
