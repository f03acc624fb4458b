namespace Game.Meta.SkinSys;

/// <summary>Dresses the menu's hero in the selected skin.</summary>
public sealed class SkinUIApplier : SelectedSkinView
{
    [Designer] private readonly Animator _animator = null!;

    public override void OnSkinChanged(SkinScriptable skin) => _animator.Controller = skin.UIAnimationController;
}
