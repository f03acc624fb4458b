/*
 * Holds the owned skins in memory and saves them each time one is won or worn. Initialize has to
 * run first, because it fills the collection that Select and Unlock check. Select ignores a skin
 * that isn't owned and Unlock one that already is; otherwise both save before they tell the
 * listeners.
 */
namespace Game.Meta.SkinSys;

/// <summary>The skins that the player owns, in the order they were won, and the one being worn.</summary>
[AutoRegistry]
public sealed class SkinSystem : VexSystemBase, IInitializable
{
    [Inject] private readonly SkinSaveSystem _saveSystem = null!;
    [Inject] private readonly SkinSettings _settings = null!;
    private readonly OrderedDictionary<SkinScriptable, Skin> _skins = [];

    public Skin SelectedSkin { get; private set; } = null!;

    public IReadOnlyDictionary<SkinScriptable, Skin> Skins => _skins;

    public void Initialize()
    {
        // Saving leaves the default skin out, so it is put back here, ahead of the saved ones.
        // TryAdd below then skips a skin that the record repeats.
        _skins.Add(_settings.DefaultSkin, Skin.Of(_settings.DefaultSkin));
        var saved = _saveSystem.Load();
        foreach (var skin in saved.Skins)
            _skins.TryAdd(skin.Scriptable, skin);

        SelectedSkin = saved.SelectedSkin!;
    }

    public void Select(SkinScriptable skin)
    {
        if (!_skins.TryGetValue(skin, out var owned))
            return;

        SelectedSkin = owned;
        Save();
        GetVexAction<ISkinListener>(listener => listener.OnSkinChanged(skin));
    }

    public void Unlock(SkinScriptable skin)
    {
        if (!_skins.TryAdd(skin, Skin.Of(skin)))
            return;

        Save();
        GetVexAction<ISkinListener>(listener => listener.OnSkinUnlocked(skin));
    }

    private void Save() => _saveSystem.Save([.. _skins.Values], SelectedSkin);
}
