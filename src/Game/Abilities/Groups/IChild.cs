namespace Game.AbilitySys;

/// <summary>Something held by an ability or by an action group.</summary>
public interface IChild
{
    IParent? Parent { get; }

    void SetParent(IParent parent);
}
