namespace Game.GUIDSys;

/// <summary>An asset that saved records refer to by its GUID.</summary>
[FoundByCode]
public interface IGUIDResource
{
    string GUID { get; }
}
