namespace Game.Meta.ClothSys;

/// <summary>Follows the item that the player is looking at.</summary>
[Listener]
public interface IClothVisualListener
{
    void OnClothSelected(IVisualClothProvider provider);

    /// <summary>The slot that holds the item has gained a level.</summary>
    void OnClothUpgraded(IVisualClothProvider provider)
    {
    }
}
