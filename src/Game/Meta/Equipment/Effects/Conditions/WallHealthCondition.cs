using Game.Battle;

namespace Game.Meta.ClothSys.ClothModifiers.Condition;

/// <summary>Holds while the wall is down to a share of its health.</summary>
[ReflectionClass]
public sealed class WallHealthCondition : IConditionType, IWallStateListener
{
    private UnitHealth? _wall;

    public event Action<bool>? ConditionChanged;

    [Designer] public float HealthRemainForActivate { get; init; }

    public void Initialize() => VexEventSystem.Instance.GetVexAction<IWallStateListener>().RegistryListener(this);

    public void Dispose()
    {
        VexEventSystem.Instance.GetVexAction<IWallStateListener>().RemoveListener(this);
        Watch(null);
    }

    public void OnWallSpawned(UnitBase wall)
    {
        Watch(wall.Get<UnitHealth>());

        // Otherwise the state in which the last battle ended would hold until this wall is first hit.
        if (_wall != null)
            Report(_wall.MaxHealth, _wall.HealthRemain);
    }

    private void Watch(UnitHealth? wall)
    {
        _wall?.OnHealthChanged -= Report;
        _wall = wall;
        _wall?.OnHealthChanged += Report;
    }

    private void Report(float maxHealth, float health) => ConditionChanged?.Invoke(HealthRemainForActivate >= health / maxHealth);
}
