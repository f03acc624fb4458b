/*
 * Draws one avatar from the avatar system's state: Refresh runs on enabling and on each announced
 * change or unlock, and reads everything anew. Select only passes the choice to the system and
 * redraws nothing itself.
 */
namespace Game.Meta.AvatarSys;

/// <summary>One avatar in the profile's grid: locked, owned or worn.</summary>
public sealed class AvatarTile : VexBehaviour, IAvatarListener
{
    [Inject] private readonly AvatarSystem _avatarSystem = null!;
    [Designer] private AvatarScriptable _avatar = null!;
    [Designer] private Image _picture = null!;
    [Designer] private Button _button = null!;
    [Designer] private SceneObject _lockedPart = null!;
    [Designer] private SceneObject _selectedPart = null!;

    public void Select() => _avatarSystem.Select(_avatar);

    /// <summary>
    /// Refreshes whichever avatar is named, since the tile that loses the selection has to redraw
    /// as well.
    /// </summary>
    public void OnAvatarChanged(AvatarScriptable avatar) => Refresh();

    public void OnAvatarUnlocked(AvatarScriptable avatar) => Refresh();

    protected override void OnEnable()
    {
        base.OnEnable();
        Refresh();
    }

    private void Refresh()
    {
        var owned = _avatarSystem.Avatars.ContainsKey(_avatar);
        _picture.Sprite = _avatar.Preview;
        _button.Interactable = owned;
        _lockedPart.SetActive(!owned);
        _selectedPart.SetActive(_avatarSystem.SelectedAvatar.Scriptable == _avatar);
    }
}
