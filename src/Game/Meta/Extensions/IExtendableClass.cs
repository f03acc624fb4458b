namespace Game.Meta.ExtensionSys;

/// <summary>Something described by a list of extensions instead of fixed fields.</summary>
public interface IExtendableClass
{
    IReadOnlyList<IExtension> Extensions { get; }
}
