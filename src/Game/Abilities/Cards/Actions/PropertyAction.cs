/*
 * Registers its stat modifiers in array order when its card acts, and builds the card's text from
 * the same list.
 */
using Game.AbilitySys;
using Game.StatSys;
using Game.Utils;

namespace Game.CardSys;

/// <summary>Changes stats until the battle ends.</summary>
[ReflectionClass("Action")]
public sealed class PropertyAction : IAction, IDescriptionProvider
{
    [Designer, SelectClass] private readonly IGameplayParameterModifier[] _propertyModifications = [];
    [Inject] private readonly RegisterExtension _register = null!;

    public IReadOnlyList<IGameplayParameterModifier> PropertyModifiers => _propertyModifications;

    public void Activate()
    {
        foreach (var modifier in _propertyModifications)
            _register.Register(modifier);
    }

    /// <summary>
    /// Modifiers without a text are skipped. Two texts are parted by a line of size 2, which makes
    /// a thin gap; a single text gets no separator.
    /// </summary>
    public string GetDescription(DynamicArguments? args) => Descriptions.Join(_propertyModifications, "\n<size=2> </size>\n", args);
}
