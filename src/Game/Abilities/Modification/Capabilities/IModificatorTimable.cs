namespace Game.AbilitySys;

/// <summary>A modificator that sets how long something lasts.</summary>
public interface IModificatorTimable
{
    float Time { get; }

    void ChangeTime(float newTime);
}
