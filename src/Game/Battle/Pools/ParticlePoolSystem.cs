/*
 * Finds or makes the SimplePool of the requested template, takes a copy from it and places it. The
 * pools are dropped both when a level is prepared and when its state is cleared, which forgets the
 * copies without destroying them.
 */
using System.Diagnostics.CodeAnalysis;

namespace Game.Battle;

/// <summary>Plays the battle's one-off particle effects, keeping a pool for each template.</summary>
[AutoRegistry]
public sealed class ParticlePoolSystem : VexSystemBase, ILevelStateListener
{
    private readonly Dictionary<ParticleSystem, SimplePool<ParticleSystem>> _particlePool = [];
    private Transform? _parent;

    public void SetParent(Transform transform) => _parent = transform;

    [return: NotNullIfNotNull(nameof(particle))]
    public ParticleSystem? GetEffect(ParticleSystem? particle, Vector2 position)
    {
        if (particle is null)
            return null;

        if (!_particlePool.TryGetValue(particle, out var pool))
            _particlePool[particle] = pool = new SimplePool<ParticleSystem>(particle);

        // The parent may have been destroyed since SetParent, and it matters only for a new copy:
        // a reused one stays where it was made.
        var effect = pool.GetElement(_parent is { IsAlive: true } ? _parent : null);
        effect.Transform.Position = position;
        return effect;
    }

    public void OnLevelPrepare(LevelSettings level) => _particlePool.Clear();

    public void OnLevelClearState(LevelSettings level) => _particlePool.Clear();
}
