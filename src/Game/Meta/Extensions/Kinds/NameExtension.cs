namespace Game.Meta.ExtensionSys;

/// <summary>The name that the player sees.</summary>
public sealed class NameExtension : IExtension
{
    [Designer] public string Name { get; private set; } = "";
}
