namespace Game.Meta.SkinSys;

/// <summary>Keeps the owned skins and the selection in the preferences.</summary>
[AutoRegistry]
public sealed class SkinSaveSystem : VexSystemBase
{
    private const string SkinField = "skins";

    [Inject] private readonly SkinSettings _settings = null!;

    /// <summary>The default skin is always owned, so it is never listed.</summary>
    public void Save(Skin[] skins, Skin selectedSkin) => Prefs.SetRecord(SkinField, new SkinSaveStruct
    {
        Skins = [.. skins.Where(skin => skin.Scriptable != _settings.DefaultSkin)],
        SelectedSkin = selectedSkin,
    });

    /// <summary>Skins that have left the catalogue are dropped, and a selection among them becomes the default skin.</summary>
    public SkinSaveStruct Load()
    {
        var saved = Prefs.GetRecord<SkinSaveStruct>(SkinField);
        return new SkinSaveStruct
        {
            Skins = [.. saved.Skins.Select(Resolve).OfType<Skin>()],
            SelectedSkin = Resolve(saved.SelectedSkin) ?? Skin.Of(_settings.DefaultSkin),
        };
    }

    private Skin? Resolve(Skin? saved) =>
        Array.Find(_settings.Skins, skin => skin.GUID == saved?.SkinGUID) is { } found ? Skin.Of(found) : null;

    /// <summary>The saved record.</summary>
    public sealed record SkinSaveStruct
    {
        public List<Skin> Skins { get; init; } = [];

        public Skin? SelectedSkin { get; init; }
    }
}
