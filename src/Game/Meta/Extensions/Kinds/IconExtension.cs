namespace Game.Meta.ExtensionSys;

/// <summary>A picture; an event without one gets no button in the menu.</summary>
public sealed class IconExtension : IExtension
{
    [Designer] public Sprite Icon { get; private set; } = null!;
}
