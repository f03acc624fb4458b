namespace Game.Meta.ClothSys;

/// <summary>Marks an item as seen when the player selects it.</summary>
[DisableInitialize]
public sealed class ClothChecker : VexBehaviour, IClothVisualListener
{
    protected override bool ListensWhileHidden => true;

    public void OnClothSelected(IVisualClothProvider provider) => provider.Cloth?.CheckAndAnnounce();
}
