/*
 * Turns trigger contacts into hits, handing the projectile and the touched unit to the
 * TargetTriggered handlers. On waking it ties itself to the Projectile beside it: initializing
 * arms it and restarts the collider's sweep, while release disarms it and forgets the ignored
 * colliders. The layer mask is kept from one flight to the next.
 */
namespace Game.Battle;

/// <summary>Reports each unit on the target layer that a projectile touches.</summary>
public sealed class ProjectileColliding : Component, ITriggerListener, IChecked
{
    private readonly List<Collider> _ignoreColliders = [];
    private readonly HandlerList<Action<Projectile, IAttackable>> _targetTriggered = new();
    private Projectile _projectile = null!;
    private LayerSet _layerMask;
    private bool _actived;

    public event Action<Projectile, IAttackable>? TargetTriggered
    {
        add => _targetTriggered.Add(value);
        remove => _targetTriggered.Remove(value);
    }

    /// <summary>Passes through that collider for the rest of this flight.</summary>
    public void AddIgnore(Collider collider) => _ignoreColliders.Add(collider);

    public void Enable() => _actived = true;

    public void Disable() => _actived = false;

    /// <summary>The mask must name exactly one layer; one that names several matches nothing.</summary>
    public void SetLayerMask(LayerSet mask) => Require<Collider>().Senses = _layerMask = mask;

    public void OnTriggerEnter(Collider other)
    {
        // The layer is compared with the whole mask, not tested for membership, so one layer must
        // match exactly. Shot and target travel as a tuple, which lets the handler lambda stay
        // static.
        if (_actived && other.Owner.Layer == _layerMask && !_ignoreColliders.Contains(other) && other.Get<IAttackable>() is { } target)
            _targetTriggered.Raise((Shot: _projectile, Target: target), static (handler, e) => handler(e.Shot, e.Target));
    }

    public void Check(ContentCheck check) => check.Require(
        Get<Projectile>() is not null && Get<Collider>() is not null,
        "ProjectileColliding needs a Projectile and a collider beside it");

    protected override void OnWake()
    {
        var collider = Require<Collider>();
        _projectile = Require<Projectile>();
        _projectile.OnInitializeStarted += _ =>
        {
            // Armed before the sweep restarts, so a contact that the sweep reports already finds
            // the flag set.
            Enable();
            collider.RestartSweep();
        };
        _projectile.Release += _ =>
        {
            Disable();
            _ignoreColliders.Clear();
        };
    }
}
