namespace Game.Meta.SkinSys;

/// <summary>Passes the selected skin to whatever names it on screen.</summary>
public sealed class SkinName : SelectedSkinView
{
    [Designer] private readonly VexEvent<SkinScriptable> _skinUpdated = new();

    public override void OnSkinChanged(SkinScriptable skin) => _skinUpdated.Invoke(skin);
}
