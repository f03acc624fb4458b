using System.Runtime.InteropServices;
using Game.Battle;

namespace Game.AbilitySys.Modificators;

/// <summary>A <see cref="ProjectileSet"/> that keeps a record for each member.</summary>
internal class ProjectileTable<T> : ProjectileSet where T : struct
{
    private readonly Dictionary<Projectile, T> _records = [];

    /// <summary>The record of a member, to read or change in place.</summary>
    public ref T this[Projectile projectile] => ref CollectionsMarshal.GetValueRefOrNullRef(_records, projectile);

    public void Add(Projectile projectile, T record)
    {
        _records[projectile] = record;
        Add(projectile);
    }

    protected override void OnRemoved(Projectile projectile) => _records.Remove(projectile);
}
