using Game.StatSys;

namespace Game.Meta.ClothSys.ClothModifiers;

/// <summary>Adds a flat amount to a stat.</summary>
[ReflectionClass("Modifiers/Cloth")]
public sealed class ClothAddModifier() : BaseClothModifier("{0} {1:+#;-#}")
{
    protected override void Modify(IParameter target, TargetParam targetParam, float value) => target.AddAdd(value, targetParam);
}
