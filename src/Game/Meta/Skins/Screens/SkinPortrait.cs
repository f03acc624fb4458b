namespace Game.Meta.SkinSys;

/// <summary>Shows the face of the skin that is worn, where a screen speaks to the player in its voice.</summary>
public sealed class SkinPortrait : SelectedSkinView
{
    [Designer] private readonly Image _image = null!;

    public override void OnSkinChanged(SkinScriptable skin)
    {
        if (skin.Portrait is { } portrait)
            _image.Sprite = portrait;
    }
}
