namespace Game.Meta.ClothSys;

/// <summary>An effect of equipment. A shallow copy of the template is initialised for each wearing and disposed after it.</summary>
public interface IClothModifier : IDisposable
{
    void Initialize(Cloth cloth);
}
