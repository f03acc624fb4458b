/*
 * Initialize stores the skin that Select later passes to SkinSelected, so it has to come first; a
 * press before it does nothing. The tile never changes the selection itself but leaves that to its
 * subscriber.
 */
namespace Game.Meta.SkinSys;

/// <summary>One skin's tile in the wardrobe.</summary>
public sealed class SkinPrefab : Component
{
    [Designer] private readonly Image _icon = null!;
    [Designer] private readonly Label _title = null!;
    [Designer] private readonly SceneObject _selectedBlock = null!;
    private SkinScriptable? _skin;

    public event Action<SkinScriptable>? SkinSelected;

    public void Initialize(SkinScriptable skin, bool selected)
    {
        _skin = skin;
        Owner.Name = skin.SkinName;
        _icon.Sprite = skin.Preview;
        _title.Text = skin.SkinName;
        _selectedBlock.SetActive(selected);
    }

    public void Select()
    {
        if (_skin is not null)
            SkinSelected?.Invoke(_skin);
    }
}
