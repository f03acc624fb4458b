using Game.Utils;

namespace Game.StatSys;

/// <summary>A stat that groups many parameters, such as the damage of every ability, so one modifier can reach them all.</summary>
public sealed class MetaParameter : Parameter, IDescriptionProvider
{
    [Designer] public string ShortName { get; init; } = "";

    public string GetDescription(DynamicArguments? args) => ShortName;
}
