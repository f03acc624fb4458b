namespace Game.Meta.ClothSys;

/// <summary>Hears that the player has seen an item.</summary>
[Listener]
public interface IClothCheckListener
{
    void OnClothChecked(Cloth cloth);
}
