/*
 * Fires pooled projectiles at the pace set by EnemyAttack and moves them itself, frame by frame,
 * for as long as they are in its list. AddProjectile ties a shot to the hit and release handlers,
 * and RemoveProjectile unties it when it is released. A hit deals the damage through Strike and
 * then releases the shot. Death sets _stop and releases the remaining shots; the next Initialize
 * lifts the stop.
 */
using Game.Utils;

namespace Game.Battle;

/// <summary>Shoots straight down at the wall. Shots still in the air vanish with the monster.</summary>
public sealed class EnemyRangeAttack : EnemyAttack, IFeature, IDescriptionProvider, IChecked
{
    [Designer] private readonly string _description = "Range attack";
    [Designer] private readonly Transform _shootPos = null!;
    [Designer] private readonly Projectile _projectile = null!;
    [Designer] private readonly float _projectileSpeed;
    [Designer] private readonly LayerSet _attackMask;

    private readonly List<Projectile> _projectiles = [];
    private readonly Action<Projectile, IAttackable> _onTargetTriggered;
    private readonly Action<IPoolable> _removeProjectile;
    private bool _stop;

    // Every shot joins and leaves its projectile's events, so the handlers are made once.
    public EnemyRangeAttack() => (_onTargetTriggered, _removeProjectile) = (OnTargetTriggered, RemoveProjectile);

    public bool IsFeature => true;

    public string GetDescription(DynamicArguments? args) => _description;

    public void Check(ContentCheck check)
    {
        // One layer means one set bit: 0b0100 passes, while 0 and 0b0110 fail.
        check.Require(uint.IsPow2(_attackMask.Bits), "attackMask must name exactly one layer");
        check.Require(_projectile.Get<ProjectileColliding>() is not null, "the projectile needs a ProjectileColliding");
    }

    protected override void OnUpdate()
    {
        // The base may fire here, so a new shot already moves in the frame it is made.
        base.OnUpdate();
        foreach (var projectile in _projectiles)
            projectile.Transform.Position += projectile.Transform.Up * (_projectileSpeed * Time.Delta);
    }

    protected override void Initialize(UnitData unitData)
    {
        base.Initialize(unitData);
        // Clears out shots from an earlier life before _stop is lifted, as the same monster can be
        // initialized again.
        ReleaseProjectiles();
        _stop = false;
    }

    protected override void Attack()
    {
        if (_stop)
            return;

        base.Attack();

        // A monster that explodes on attacking has just died, and nothing would move its shot.
        if (_stop)
            return;

        var projectile = ProjectilePool.GetProjectile(_projectile, _shootPos.Position);
        projectile.Transform.Up = -Vector2.UnitY;
        projectile.Initialize();
        AddProjectile(projectile);
        projectile.Launch();
    }

    protected override void Destroy(IAttackable obj)
    {
        // Death can come from inside base.Attack, through a listener of the attack events. Attack
        // reads this flag again afterwards and then makes no shot.
        _stop = true;
        ReleaseProjectiles();
    }

    private void ReleaseProjectiles()
    {
        // Runs backwards because a release leads to RemoveProjectile, which takes the entry out of
        // this list during the loop.
        for (var i = _projectiles.Count - 1; i >= 0; i--)
            _projectiles[i].ForceRelease();
    }

    private void AddProjectile(Projectile projectile)
    {
        _projectiles.Add(projectile);
        var colliding = projectile.Require<ProjectileColliding>();
        colliding.SetLayerMask(_attackMask);
        colliding.TargetTriggered += _onTargetTriggered;
        projectile.Release += _removeProjectile;
    }

    /// <summary>
    /// Undoes AddProjectile. A handler left on a pooled projectile would still answer when the
    /// projectile is used again.
    /// </summary>
    private void RemoveProjectile(IPoolable poolable)
    {
        var projectile = (Projectile)poolable;
        _projectiles.Remove(projectile);
        projectile.Require<ProjectileColliding>().TargetTriggered -= _onTargetTriggered;
        projectile.Release -= _removeProjectile;
    }

    private void OnTargetTriggered(Projectile projectile, IAttackable target)
    {
        // Uses the monster's Damage at the moment of the hit, so a Multiply made while the shot is
        // in the air counts. The position is read before the release.
        Strike(target, projectile, new AttackDir(projectile.Transform.Position, AttackType.Range));
        projectile.ForceRelease();
    }
}
