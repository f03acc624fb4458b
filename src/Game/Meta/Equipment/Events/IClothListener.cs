namespace Game.Meta.ClothSys;

/// <summary>Hears an item being given a rarity, whether or not it is owned yet.</summary>
[Listener]
public interface IClothListener
{
    void OnClothRarityChanged(Cloth cloth);
}
