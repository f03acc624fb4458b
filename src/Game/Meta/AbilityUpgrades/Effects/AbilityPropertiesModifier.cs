/*
 * Holds a set of stat modifiers, exposes them for preview, and on activation hands them one by one
 * to the register.
 */
using Game.AbilitySys;
using Game.StatSys;
using Game.Utils;

namespace Game.Meta.Ability;

/// <summary>Changes several stats for good.</summary>
[ReflectionClass("AbilityModifiers")]
public sealed class AbilityPropertiesModifier : DescribedLevel, IParametersModifier
{
    [Designer, SelectClass] private readonly IMetaParameterModifier[] _modifiers = [];
    [Inject] private readonly RegisterExtension _register = null!;

    public IEnumerable<IMetaParameterModifier> Modifiers => _modifiers;

    public override void Activate()
    {
        foreach (var modifier in _modifiers)
            _register.Register(modifier);
    }

    /// <summary>
    /// A written description wins; otherwise the modifiers' own texts are joined, as in "A, B", and
    /// those that provide none are skipped.
    /// </summary>
    public override string GetDescription(DynamicArguments? args) => Description.Length > 0
        ? Description
        : string.Join(", ", _modifiers.OfType<IDescriptionProvider>().Select(modifier => modifier.GetDescription(args)));
}
