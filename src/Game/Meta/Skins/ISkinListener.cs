namespace Game.Meta.SkinSys;

/// <summary>Hears that a skin was selected or unlocked, once that has been saved.</summary>
[Listener]
public interface ISkinListener
{
    void OnSkinChanged(SkinScriptable skin) { }

    void OnSkinUnlocked(SkinScriptable skin) { }
}
