namespace Game.Meta.Ability;

/// <summary>The effect of an upgrade level: activated once a run, and never taken back.</summary>
public interface IAbilityLevel
{
    void Activate();
}
