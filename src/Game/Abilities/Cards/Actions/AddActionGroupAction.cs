/*
 * Registers the listed groups on the ability through RegisterExtension, in array order, when its
 * card acts. An empty list does nothing.
 */
using Game.AbilitySys;
using Game.Utils;

namespace Game.CardSys;

/// <summary>Gives a held ability further action groups.</summary>
[ReflectionClass("Action")]
public sealed class AddActionGroupAction : IAction, IDescriptionProvider
{
    [Inject] private readonly RegisterExtension _register = null!;

    [Designer] public string Description { get; init; } = "";

    [Designer] public AbilityScriptable Ability { get; init; } = null!;

    [Designer] public ActionGroupScriptable[] ActionGroups { get; init; } = [];

    public void Activate()
    {
        foreach (var group in ActionGroups)
            _register.Register(group, Ability);
    }

    /// <summary>
    /// When empty, an ActionsCard skips this text, while an ActionCard shows it empty and not as
    /// "None".
    /// </summary>
    public string GetDescription(DynamicArguments? args) => Description;
}
