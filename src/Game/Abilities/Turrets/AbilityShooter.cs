namespace Game.AbilitySys.Shooter;

/// <summary>A turret: gives its ability a muzzle, and shows its range while it is pressed.</summary>
public sealed class AbilityShooter : Component, IColliderPressHandler
{
    [Designer] private readonly Transform? _origin = null;

    private Ability? _ability;

    public event Action<IAbility>? OnInitialized;

    public Transform? ShootOrigin => _origin;

    /// <summary>The muzzle in the world; the world's origin for a turret that has none.</summary>
    public Vector2 ShootPosition => _origin?.Position ?? Vector2.Zero;

    public void Initialize(IAbility ability)
    {
        OnInitialized?.Invoke(ability);
        _ability = ability as Ability;
    }

    public void OnColliderPressed()
    {
        if (_ability is { } ability)
            VexEventSystem.Instance.GetVexAction<IAbilitySlotListener>(listener => listener.OnAbilitySelected(ability));
    }

    public void OnColliderReleased() =>
        VexEventSystem.Instance.GetVexAction<IAbilitySlotListener>(listener => listener.OnAbilityUnselected(_ability));
}
