/*
 * Applies the selected skin's animator controller and weapon rotation to the hero, once at start
 * and again whenever the skin system announces a selection.
 */
using Game.AbilitySys.Shooter;

namespace Game.Meta.SkinSys;

/// <summary>Dresses the hero on the wall in the selected skin.</summary>
public sealed class SkinApplier : VexBehaviour, ISkinListener
{
    [Designer] private readonly Animator _animator = null!;
    [Designer] private readonly PlayerAnimator _playerAnimator = null!;
    [Inject] private readonly SkinSystem _skinSystem = null!;

    public void OnSkinChanged(SkinScriptable skin)
    {
        _animator.Controller = skin.AnimationController;
        _playerAnimator.ChangeWeaponRotation(!skin.DisableWeaponRotation);
    }

    /// <summary>
    /// Listeners hear only of later selections, so the skin already being worn is applied here.
    /// </summary>
    protected override void OnStart() => OnSkinChanged(_skinSystem.SelectedSkin.Scriptable);
}
