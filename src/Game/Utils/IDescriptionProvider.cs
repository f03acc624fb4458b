namespace Game.Utils;

/// <summary>Something that can describe its effect to the player.</summary>
public interface IDescriptionProvider
{
    string GetDescription(DynamicArguments? args);
}
