using Game.StatSys;

namespace Game.Meta.ClothSys.ClothModifiers;

/// <summary>Adds a share of its base value to a stat.</summary>
[ReflectionClass("Modifiers/Cloth")]
public sealed class ClothMultiplyModifier() : BaseClothModifier("{0} {1:+#%;-#%}")
{
    protected override void Modify(IParameter target, TargetParam targetParam, float value) =>
        target.AddMultiplier(value, targetParam);
}
