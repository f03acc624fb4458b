/*
 * Selecting and unselecting both go through ShowLook, which sets the sprite, the height and the
 * icon's position from the matching set of fields. Only selecting raises OnSelected, so a listener
 * may unselect other tabs without setting off further events.
 */
namespace Game.Utils;

/// <summary>A tab that stands taller, with its icon raised, while it is selected.</summary>
public sealed class MenuButton : Component
{
    [Designer] private Image? _icon;
    [Designer] private Image? _button;
    [Designer] private Sprite? _selectedImage;
    [Designer] private Sprite? _unselectedImage;
    [Designer] private float _selectedSpriteYPos;
    [Designer] private float _unselectedSpriteYPos;
    [Designer] private float _selectedButtonHeight;
    [Designer] private float _unselectedButtonHeight;

    public event Action<MenuButton>? OnSelected;

    public void SelectMenu()
    {
        ShowLook(_selectedImage, _selectedButtonHeight, _selectedSpriteYPos);
        OnSelected?.Invoke(this);
    }

    public void UnselectMenu() => ShowLook(_unselectedImage, _unselectedButtonHeight, _unselectedSpriteYPos);

    private void ShowLook(Sprite? sprite, float height, float iconY)
    {
        if (_button is not null)
        {
            _button.Sprite = sprite;
            // Only the height changes; the width is kept.
            _button.Box.Size = _button.Box.Size with { Y = height };
        }

        // The icon's X becomes 0, whatever it was before.
        if (_icon is not null)
            _icon.Transform.LocalPosition = new Vector2(0, iconY);
    }
}
