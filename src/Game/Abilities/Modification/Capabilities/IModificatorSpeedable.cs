namespace Game.AbilitySys;

/// <summary>A modificator that sets how fast something flies.</summary>
public interface IModificatorSpeedable
{
    float Speed { get; }
}
