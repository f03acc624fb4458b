namespace Game.StatSys;

/// <summary>The character's level, experience and damage. Stored experience turns into levels as soon as it suffices.</summary>
public sealed class CharacterStats
{
    private const int FirstLevel = 1;

    private Storage<int> _level = null!;
    private Storage<int> _experience = null!;
    private CharacterBaseStats _baseStats = null!;
    private VexAction<IBaseStatsListener> _baseStatsAction = null!;
    private bool _isLevellingUp;

    /// <summary>Raised after every change of the level or the experience, each step of a level-up included.</summary>
    public event Action<CharacterStats>? Changed;

    public int Level => Math.Max(FirstLevel, _level.Value);

    public int Experience => _experience.Value;

    public void Initialize(CharacterStatsSettings settings)
    {
        _level = settings.LevelStorageKey.GetStorage<int>();
        _experience = settings.ExpStorageKey.GetStorage<int>();
        _baseStats = settings.BaseStats;
        _baseStatsAction = VexEventSystem.Instance.GetVexAction<IBaseStatsListener>();

        RepairLevel();
        _level.ValueChanged += OnStorageChanged;
        _experience.ValueChanged += OnStorageChanged;
    }

    public float GetDamage()
    {
        float baseDamage = _baseStats.BaseDamage;
        float damage = _baseStats.BaseDamage + _baseStats.DamageIncreasePerLevel * (Level - FirstLevel);
        _baseStatsAction.Invoke(baseDamage, ref damage, static (listener, b, ref sum) => listener.OnComputeBaseDamage(b, ref sum));
        return damage;
    }

    /// <summary>The experience it takes to leave the current level.</summary>
    public int GetNeedXpForLevelUp() => (int)Math.Clamp((double)_baseStats.XpForFirstLevel * Level * Level, 1, int.MaxValue);

    private void OnStorageChanged(DynamicArguments args)
    {
        // The writes of a level-up come back here; acting on them would pay the next level at this level's price.
        if (!_isLevellingUp)
            LevelUpWhileAffordable();
        Changed?.Invoke(this);
    }

    private void LevelUpWhileAffordable()
    {
        _isLevellingUp = true;
        try
        {
            RepairLevel();
            while (Experience >= GetNeedXpForLevelUp())
            {
                _experience.Remove(GetNeedXpForLevelUp());
                _level.Add(1);
            }
        }
        finally
        {
            _isLevellingUp = false;
        }
    }

    // Screens read the level storage directly, so a damaged value is put right there too.
    private void RepairLevel()
    {
        if (_level.Value < FirstLevel)
            _level.SetValue(FirstLevel);
    }
}
