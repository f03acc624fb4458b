namespace Game.AbilitySys;

/// <summary>A modificator that can take in another.</summary>
public interface IModificatorExpandable
{
    void Expand(IModificator modificator);
}
