namespace Game.AbilitySys;

/// <summary>A modificator's own say in whether it suits a group.</summary>
public interface ICheckable
{
    bool CheckConditions(DynamicArguments? arguments) => true;
}
