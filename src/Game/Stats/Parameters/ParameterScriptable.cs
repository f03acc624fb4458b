using Game.AbilitySys;
using Game.Utils;

namespace Game.StatSys;

/// <summary>One tunable number that cards, equipment and upgrades can change.</summary>
public sealed class ParameterScriptable : Parameter, ICharacteristicsProvider, IDescriptionProvider
{
    /// <summary>The ability whose in-battle level rises when a card changes this parameter.</summary>
    [Designer] public AbilityScriptable? Ability { get; init; }

    [Designer] public string Description { get; init; } = "";

    [Designer] public MetaParameter? MetaParameter { get; init; }

    [Designer] public Characteristic[] Characteristics { get; init; } = [];

    /// <summary>The template of the live parameter; read values through <see cref="ParamsExtensions"/> instead.</summary>
    [Designer, SelectClass] public IParameter Parameter { get; init; } = null!;

    IEnumerable<Characteristic> ICharacteristicsProvider.Characteristics => Characteristics;

    public string GetDescription(DynamicArguments? args) => Description;

    /// <summary>A new, uninitialised copy of the template that knows this asset.</summary>
    public IParameter GetInstance()
    {
        var instance = Parameter.Clone();
        instance.SetScriptable(this, MetaParameter);
        return instance;
    }
}
