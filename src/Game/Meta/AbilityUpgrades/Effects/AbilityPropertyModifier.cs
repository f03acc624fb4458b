using Game.AbilitySys;
using Game.StatSys;
using Game.Utils;

namespace Game.Meta.Ability;

/// <summary>Changes one stat for good.</summary>
[ReflectionClass("AbilityModifiers")]
public sealed class AbilityPropertyModifier : DescribedLevel, IParametersModifier
{
    [Designer, SelectClass] private readonly IMetaParameterModifier _modifier = null!;

    public IEnumerable<IMetaParameterModifier> Modifiers => [_modifier];

    public override void Activate() => RegisterExtension.Register(_modifier);

    public override string GetDescription(DynamicArguments? args) =>
        _modifier is IDescriptionProvider provider ? provider.GetDescription(args) : Description;
}
