using Game.StatSys;

namespace Game.Meta.Ability;

/// <summary>An upgrade effect made of stat modifiers, which the ability window can preview.</summary>
public interface IParametersModifier
{
    IEnumerable<IMetaParameterModifier> Modifiers { get; }
}
