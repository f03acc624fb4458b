namespace Game.Meta.ExtensionSys;

/// <summary>One optional aspect of an event or a mission, such as its name or its rewards.</summary>
public interface IExtension;
