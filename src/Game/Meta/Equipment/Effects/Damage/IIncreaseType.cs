using Game.Battle;

namespace Game.Meta.ClothSys.ClothModifiers.DamageIncrease;

/// <summary>Chooses the monsters that an item hits harder, and says by how much.</summary>
public interface IIncreaseType : IRarityScaled
{
    /// <param name="multiplier">The share of the hit to add; written only when the answer is true.</param>
    bool TryIncrease(IAttackable target, Cloth cloth, DynamicArguments? args, ref float multiplier);

    string GetDescription(Cloth? cloth);
}
