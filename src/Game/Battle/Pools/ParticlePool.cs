namespace Game.Battle;

/// <summary>Marks the object of the battle scene under which pooled particles live.</summary>
public sealed class ParticlePool : VexBehaviour
{
    [Inject] private readonly ParticlePoolSystem _particlePoolSystem = null!;

    protected override void OnInitialize() => _particlePoolSystem.SetParent(Transform);
}
