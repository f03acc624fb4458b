/*
 * Wraps a single stat modifier, which activation hands to the register and Modifiers exposes as a
 * one-element sequence.
 */
using Game.AbilitySys;
using Game.StatSys;
using Game.Utils;

namespace Game.Meta.Ability;

/// <summary>Changes one stat for good.</summary>
[ReflectionClass("AbilityModifiers")]
public sealed class AbilityPropertyModifier : DescribedLevel, IParametersModifier
{
    [Designer, SelectClass] private readonly IMetaParameterModifier _modifier = null!;
    [Inject] private readonly RegisterExtension _register = null!;

    public IEnumerable<IMetaParameterModifier> Modifiers => [_modifier];

    public override void Activate() => _register.Register(_modifier);

    /// <summary>
    /// The modifier's own text comes first here; the written description serves only when it
    /// provides none.
    /// </summary>
    public override string GetDescription(DynamicArguments? args) =>
        _modifier is IDescriptionProvider provider ? provider.GetDescription(args) : Description;
}
