using Game.AbilitySys;
using Game.StatSys;
using Game.Utils;

namespace Game.Meta.Ability;

/// <summary>Changes several stats for good.</summary>
[ReflectionClass("AbilityModifiers")]
public sealed class AbilityPropertiesModifier : DescribedLevel, IParametersModifier
{
    [Designer, SelectClass] private readonly IMetaParameterModifier[] _modifiers = [];

    public IEnumerable<IMetaParameterModifier> Modifiers => _modifiers;

    public override void Activate()
    {
        foreach (var modifier in _modifiers)
            RegisterExtension.Register(modifier);
    }

    public override string GetDescription(DynamicArguments? args) => Description.Length > 0
        ? Description
        : string.Join(", ", _modifiers.OfType<IDescriptionProvider>().Select(modifier => modifier.GetDescription(args)));
}
