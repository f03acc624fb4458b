namespace Game.AbilitySys;

/// <summary>Something that has conditions of its own for acting.</summary>
public interface ICheckable
{
    bool CheckConditions(DynamicArguments? arguments);
}
