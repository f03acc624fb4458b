/*
 * Rebuilds every tile from SkinSystem when enabled and after each selection or unlock. Pressing a
 * tile only calls Select; the mark moves when OnSkinChanged comes back and rebuilds the list.
 */
using Game.Utils;

namespace Game.Meta.SkinSys;

/// <summary>A tile for every owned skin; pressing one puts it on.</summary>
public sealed class SkinList : VexBehaviour, ISkinListener
{
    [Designer] private readonly SkinPrefab _skinPrefab = null!;
    [Inject] private readonly SkinSystem _skinSystem = null!;

    public void OnSkinChanged(SkinScriptable skin) => UpdateSkins();

    public void OnSkinUnlocked(SkinScriptable skin) => UpdateSkins();

    protected override void OnEnable()
    {
        base.OnEnable();
        UpdateSkins();
    }

    private void UpdateSkins()
    {
        // The old tiles must go first, or each refresh would add another full set below them.
        Transform.DestroyAllChildren();
        foreach (var skin in _skinSystem.Skins.Keys)
        {
            var tile = _skinPrefab.Instantiate(Transform);
            tile.Initialize(skin, skin == _skinSystem.SelectedSkin.Scriptable);
            tile.SkinSelected += ChangeSkin;
        }
    }

    private void ChangeSkin(SkinScriptable skin) => _skinSystem.Select(skin);
}
