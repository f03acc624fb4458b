namespace Game.AbilitySys;

/// <summary>A modificator that sets how many there are of something.</summary>
public interface IModificatorCountable
{
    int Count { get; }

    void ChangeCount(int additionCount);
}
