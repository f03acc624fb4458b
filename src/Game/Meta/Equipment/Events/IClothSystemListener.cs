namespace Game.Meta.ClothSys;

/// <summary>Hears items come and go. The changes of a batch carry a <see cref="CollectionTag"/>.</summary>
[Listener]
public interface IClothSystemListener
{
    void ClothAdded(Cloth cloth, DynamicArguments? args)
    {
    }

    void ClothRemoved(Cloth cloth, DynamicArguments? args)
    {
    }
}
