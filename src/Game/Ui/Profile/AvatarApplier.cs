namespace Game.Meta.AvatarSys;

/// <summary>Makes a portrait show the selected avatar.</summary>
public sealed class AvatarApplier : VexBehaviour, IAvatarListener
{
    [Inject] private readonly AvatarSystem _avatarSystem = null!;
    [Designer] private Animator _animator = null!;

    public void OnAvatarChanged(AvatarScriptable avatar) => _animator.Controller = avatar.ProfileAnimationController;

    // The avatar may have changed while this portrait was hidden.
    protected override void OnEnable()
    {
        base.OnEnable();
        OnAvatarChanged(_avatarSystem.SelectedAvatar.Scriptable);
    }
}
