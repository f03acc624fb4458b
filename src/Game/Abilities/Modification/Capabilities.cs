namespace Game.AbilitySys;

/// <summary>A modificator that acts only some of the time.</summary>
public interface IModificatorChancable
{
    float Chance { get; }
}

/// <summary>A modificator that sets how big something is.</summary>
public interface IModificatorSizable
{
    float Size { get; }
}

/// <summary>A modificator that sets how fast something flies.</summary>
public interface IModificatorSpeedable
{
    float Speed { get; }
}

/// <summary>A modificator that sets how many there are of something.</summary>
public interface IModificatorCountable
{
    int Count { get; }

    void ChangeCount(int additionCount);
}

/// <summary>A modificator that can take in another.</summary>
public interface IModificatorExpandable
{
    void Expand(IModificator modificator);
}

/// <summary>A modificator that sets how long something lasts.</summary>
public interface IModificatorTimable
{
    float Time { get; }

    void ChangeTime(float newTime);
}
