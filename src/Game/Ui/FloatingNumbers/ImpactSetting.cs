using Game.Battle;

namespace Game.Ui.Gameplay.DamageImpact;

/// <summary>The particles and number styles with which the battle shows hits and deaths.</summary>
[AutoRegistry]
public sealed class ImpactSetting : Asset, IChecked
{
    [Designer] public ParticleSystem[] DeathParticles { get; init; } = [];

    /// <summary>Played as well when the killing hit came from somewhere, turned to fly away from it.</summary>
    [Designer] public ParticleSystem[] AdditionDeathParticles { get; init; } = [];

    [Designer] public ParticleSystem[] HitParticles { get; init; } = [];

    [Designer] public ParticleSystem[] CityMeleeAttack { get; init; } = [];

    [Designer] public ParticleSystem[] CityRangeAttack { get; init; } = [];

    /// <summary>One for each <see cref="ImpactType"/>, in its order.</summary>
    [Designer] public ImpactColorStruct[] ImpactColors { get; init; } = [];

    public void Check(ContentCheck check)
    {
        var types = Enum.GetValues<ImpactType>();
        check.Require(ListsInOrder(types), $"impactColors must list {string.Join(", ", types)}, in that order");

        ParticleSystem[][] sets = [DeathParticles, AdditionDeathParticles, HitParticles, CityMeleeAttack, CityRangeAttack];
        check.Require(sets.All(set => set.Length > 0), "every set of particles needs at least one template");
    }

    // A loop rather than a query over the kinds, whose code would be compiled at start for them alone.
    private bool ListsInOrder(ImpactType[] types)
    {
        if (ImpactColors.Length != types.Length)
            return false;

        for (var index = 0; index < types.Length; index++)
        {
            if (ImpactColors[index].ImpactType != types[index])
                return false;
        }

        return true;
    }
}
