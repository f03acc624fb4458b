namespace Game.AbilitySys;

/// <summary>A modificator that acts only some of the time.</summary>
public interface IModificatorChancable
{
    float Chance { get; }
}
