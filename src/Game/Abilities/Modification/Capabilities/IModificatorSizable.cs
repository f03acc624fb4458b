namespace Game.AbilitySys;

/// <summary>A modificator that sets how big something is.</summary>
public interface IModificatorSizable
{
    float Size { get; }
}
