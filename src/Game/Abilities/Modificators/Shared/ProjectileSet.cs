using System.Runtime.InteropServices;
using Game.Battle;

namespace Game.AbilitySys.Modificators;

/// <summary>Projectiles in a modificator's care. Each drops out when it is released, whoever releases it.</summary>
internal class ProjectileSet
{
    private readonly HashSet<Projectile> _members = [];
    private readonly List<Projectile> _snapshot = [];
    private readonly Action<IPoolable> _onReleased;

    public ProjectileSet() => _onReleased = released => Remove((Projectile)released);

    public bool Contains(Projectile projectile) => _members.Contains(projectile);

    public void Add(Projectile projectile)
    {
        if (_members.Add(projectile))
            projectile.Release += _onReleased;
    }

    public void Remove(Projectile projectile)
    {
        if (!_members.Remove(projectile))
            return;

        projectile.Release -= _onReleased;
        OnRemoved(projectile);
    }

    /// <summary>The members that still exist, safe to walk while releasing them and valid until the next call.</summary>
    public ReadOnlySpan<Projectile> Snapshot()
    {
        _snapshot.Clear();
        foreach (var projectile in _members)
        {
            if (projectile.IsAlive)
                _snapshot.Add(projectile);
        }

        return CollectionsMarshal.AsSpan(_snapshot);
    }

    public void ReleaseAll()
    {
        foreach (var projectile in _members.ToArray())
        {
            Remove(projectile);
            if (projectile.IsAlive)
                projectile.ForceRelease();
        }
    }

    protected virtual void OnRemoved(Projectile projectile)
    {
    }
}
