namespace Game.Battle;

/// <summary>A feature that is introduced to its monster once, when the monster's object wakes.</summary>
public interface IFeatureInitializable
{
    void Initialize(UnitBase unit);
}
