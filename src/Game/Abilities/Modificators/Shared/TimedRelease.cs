using Game.Battle;

namespace Game.AbilitySys.Modificators;

/// <summary>Base of the modificators that release things when their time is up, or at the end of the battle.</summary>
public abstract class TimedRelease : AbilityModificator, IUpdatable, IDisposable
{
    private ProjectileTimers? _timers;

    public void Update() => _timers?.Tick();

    public void Dispose() => _timers?.ReleaseAll();

    protected void ReleaseAfter(Projectile projectile, float seconds) => (_timers ??= new()).Add(projectile, seconds);
}
