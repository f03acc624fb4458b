using Game.StatSys;

namespace Game.Meta.ClothSys.ClothModifiers;

/// <summary>A stat modifier whose strength depends on the item that carries it.</summary>
public interface IClothParameterModifier : IMetaParameterModifier, IDisposable
{
    void SetCloth(Cloth cloth);
}
