using Game.AbilitySys;
using Game.Utils;

namespace Game.CardSys;

/// <summary>Adds modificators to one of a held ability's groups.</summary>
[ReflectionClass("Action")]
public sealed class ModificatorAction : IAction, IDescriptionProvider
{
    [Inject] private readonly RegisterExtension _register = null!;

    [Designer] public string Description { get; init; } = "";

    [Designer] public AbilityScriptable AbilityScriptable { get; init; } = null!;

    /// <summary>The ability's first group when left out.</summary>
    [Designer] public GroupScriptable? GroupScriptable { get; init; }

    [Designer, SelectClass] public IModificator[] Modificators { get; init; } = [];

    public void Activate() => _register.Register(Modificators, AbilityScriptable, GroupScriptable);

    public string GetDescription(DynamicArguments? args) => Description;
}
