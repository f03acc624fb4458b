namespace Game.Meta.ClothSys;

/// <summary>A tile or a slot, which may hold an item.</summary>
public interface IVisualClothProvider
{
    Cloth? Cloth { get; }
}
