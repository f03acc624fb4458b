/*
 * Raises the knock-back power of one monster by a share of the base power. Initialize joins the
 * movement channel and Dispose leaves it, doing nothing if Initialize never ran.
 */
using Game.Unit.Move;
using Game.Utils;

namespace Game.Battle;

/// <summary>A weakness: knock-backs push its monster further.</summary>
[ReflectionClass("Features")]
public sealed class BlockKickback : IFeature, IMoveListener, IFeatureInitializable, IDescriptionProvider, IDisposable
{
    [Designer] private readonly string _descFormat = "Weak knockback to {0}";
    [Designer] private readonly EnemyMove _enemyMove = null!;
    [Designer] private readonly float _blockPower;

    private VexAction<IMoveListener>? _channel;

    public bool IsFeature => true;

    public void Initialize(UnitBase unit)
    {
        _channel = VexEventSystem.Instance.GetVexAction<IMoveListener>();
        _channel.RegistryListener(this);
    }

    public void Dispose() => _channel?.RemoveListener(this);

    public void OnImpulseCompute(EnemyMove enemy, float basePower, ref float power)
    {
        // The channel isn't tied to one monster, hence the comparison. The bonus comes from
        // basePower, not from the running power, so what other listeners added doesn't change it:
        // a base of 10 and a _blockPower of 0.5 add 5.
        if (enemy == _enemyMove)
            power += _blockPower * basePower;
    }

    public string GetDescription(DynamicArguments? args) => FeatureText.Format(_descFormat, FeatureText.Percent(_blockPower));
}
