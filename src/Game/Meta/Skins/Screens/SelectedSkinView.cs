namespace Game.Meta.SkinSys;

/// <summary>Base of the menu's views of the selected skin: shown when they are enabled, and again at every selection.</summary>
public abstract class SelectedSkinView : VexBehaviour, ISkinListener
{
    [Inject] private readonly SkinSystem _skinSystem = null!;

    public abstract void OnSkinChanged(SkinScriptable skin);

    protected override void OnEnable()
    {
        base.OnEnable();
        OnSkinChanged(_skinSystem.SelectedSkin.Scriptable);
    }
}
