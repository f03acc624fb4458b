using Game.Ui.Gameplay.DamageImpact;

namespace Game.Battle;

/// <summary>Shows the wall's state: it crumbles in stages as its health falls, and every blow chips it where it lands.</summary>
public sealed class LevelDamage : VexBehaviour, IHealthListener, IChecked
{
    // More than this at one instant cannot be told apart, and a horde would bury the wall in them.
    private const int MaxChipsPerFrame = 3;

    [Designer] private readonly HealthToVisualStruct[] _parts = [];

    /// <summary>Its y is the height above this object at which blows show.</summary>
    [Designer] private readonly Vector2 _attackPos;

    /// <summary>Run when the wall drops to a worse stage, but not when it is mended or resumed.</summary>
    [Designer] private readonly Signal _onCrumble = new();

    [Inject] private readonly ImpactSetting _impactSetting = null!;
    [Inject] private readonly UnitCategorySystem _unitCategorySystem = null!;

    private SimplePool<ParticleSystem>[] _meleeAttackParticlePool = [];
    private SimplePool<ParticleSystem>[] _rangeAttackParticlePool = [];
    private HealthToVisualStruct? _currentPart;
    private int _chipsThisFrame;

    public void OnDamageTaken(IAttackable target, float damageTaken, DynamicArguments? args)
    {
        if (target is EnemyHealth || args is null || !args.TryGetArgument<AttackDir>(out var attack))
            return;

        var pools = attack.Type == AttackType.Melee ? _meleeAttackParticlePool : _rangeAttackParticlePool;
        if (pools.Length == 0 || ++_chipsThisFrame > MaxChipsPerFrame)
            return;

        var particle = Rng.Cosmetic.Pick(pools).GetElement(Transform);
        particle.Transform.Position = new Vector2(attack.Direction.X, Transform.Position.Y + _attackPos.Y);
    }

    public void Check(ContentCheck check) =>
        check.Require(_parts.Any(part => part.RemainHealth >= 1), "The wall needs a stage for full health.");

    protected override void OnInitialize()
    {
        _meleeAttackParticlePool = [.. _impactSetting.CityMeleeAttack.Select(PoolOf)];
        _rangeAttackParticlePool = [.. _impactSetting.CityRangeAttack.Select(PoolOf)];
    }

    protected override void OnStart()
    {
        if (_unitCategorySystem.AllyList is not [UnitHealth wall, ..])
            return;

        Log.Debug("Wall finded");

        // A resumed wall is already damaged.
        OnHealthChanged(wall.MaxHealth, wall.HealthRemain);
        wall.OnHealthChanged += OnHealthChanged;
    }

    protected override void OnLateUpdate() => _chipsThisFrame = 0;

    private static SimplePool<ParticleSystem> PoolOf(ParticleSystem template) => new(template);

    private void OnHealthChanged(float maxHealth, float currentHealth)
    {
        Log.Debug("Health changed");
        var part = PartFor(Maths.Clamp01(currentHealth / maxHealth));
        if (part == _currentPart)
            return;

        Log.Debug("Part updated");
        if (part?.RemainHealth < _currentPart?.RemainHealth)
            _onCrumble.Invoke();

        _currentPart?.Hide();
        _currentPart = part;
        part?.Show();
    }

    private HealthToVisualStruct? PartFor(float fraction)
    {
        HealthToVisualStruct? closest = null;
        foreach (var part in _parts)
        {
            if (part.RemainHealth >= fraction && (closest is null || part.RemainHealth < closest.RemainHealth))
                closest = part;
        }

        return closest;
    }

    /// <summary>One stage of damage.</summary>
    private sealed class HealthToVisualStruct
    {
        [Designer] private readonly SpriteToRenderedStruct[] _changeVisual = [];
        [Designer] private readonly SceneObject[] _partForEnabling = [];
        [Designer] private readonly SceneObject[] _partForDisabling = [];

        /// <summary>The highest fraction of health at which the stage shows.</summary>
        [Designer] public float RemainHealth { get; init; }

        public void Show()
        {
            foreach (var change in _changeVisual)
                change.ObjectForChanging.Sprite = change.NewVisual;

            SwitchObjects(shown: true);
        }

        public void Hide() => SwitchObjects(shown: false);

        private void SwitchObjects(bool shown)
        {
            foreach (var part in _partForEnabling)
                part.SetActive(shown);

            foreach (var part in _partForDisabling)
                part.SetActive(!shown);
        }
    }

    private readonly record struct SpriteToRenderedStruct
    {
        [Designer] public SpriteRenderer ObjectForChanging { get; init; }

        [Designer] public Sprite NewVisual { get; init; }
    }
}
