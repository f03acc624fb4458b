using Game.Utils;

namespace Game.Meta.EnergySys;

/// <summary>Prices levels, takes their energy, and brings it back by the wall clock, also while the game is closed.</summary>
[AutoRegistry]
public sealed class EnergySystem : VexSystemBase, IInitializable, IUpdatable
{
    private const string DateKey = "LastEnergyUpdateDate";

    [Inject] private readonly EnergySettings _settings = null!;
    private Storage<int> _energy = null!;
    private VexAction<IEnergyListener> _energyListener = null!;
    private DateTime _lastUpdate;
    private long _lastTimeElapsed;

    public bool IsFull => _energy.Value >= _settings.MaxEnergy;

    public int SecondsToNextPoint => (int)Math.Clamp(_settings.AddEnergySeconds - SecondsElapsed, int.MinValue, int.MaxValue);

    private long SecondsElapsed => (long)(Time.Now - _lastUpdate).TotalSeconds;

    public void Initialize()
    {
        _energyListener = GetVexAction<IEnergyListener>();
        _energy = _settings.EnergyStorage.GetStorage<int>();
        // A date from a clock that ran far ahead would stop the energy for as long, so the interval starts again now.
        if (!StoredDate.TryRead(Prefs.GetString(DateKey), out _lastUpdate) || StoredDate.IsFarAhead(_lastUpdate))
            SetLastUpdate(Time.Now);
    }

    // The date stands still at full energy, so the time spent there counts as soon as some is spent.
    public void Update()
    {
        if (IsFull)
            return;

        var elapsed = SecondsElapsed;
        if (elapsed != _lastTimeElapsed)
        {
            _lastTimeElapsed = elapsed;
            _energyListener.Invoke(SecondsToNextPoint, static (listener, seconds) => listener.OnTimerUpdated(seconds));
        }

        if (elapsed >= _settings.AddEnergySeconds)
            Regenerate(elapsed / _settings.AddEnergySeconds);
    }

    /// <param name="levelId">The level's number in the whole catalogue, from 1.</param>
    public int GetEnergyForLevel(int levelId) => Math.Min(
        _settings.EnergyEnterLevelDefault + _settings.EnergyIncrease * (levelId / _settings.EnergyIncreaseForLevels),
        _settings.MaxEnergyForLevel);

    /// <summary>The one way to pay for a battle or a sweep. A shortage takes nothing and is announced.</summary>
    public bool TryPayForLevel(int levelId)
    {
        var cost = GetEnergyForLevel(levelId);
        if (_energy.Value < cost)
        {
            GetVexAction<IEnergyShortageListener>().Invoke(static listener => listener.OnEnergyShort());
            return false;
        }

        _energy.Remove(cost);
        return true;
    }

    private void Regenerate(long intervals)
    {
        SetLastUpdate(StoredDate.Plus(_lastUpdate, TimeSpan.FromSeconds((double)intervals * _settings.AddEnergySeconds)));
        var missing = Math.Max(0, _settings.MaxEnergy - _energy.Value);
        _energy.Add((int)Math.Clamp(intervals * _settings.AddEnergyAmount, 0, missing));
    }

    private void SetLastUpdate(DateTime date)
    {
        _lastUpdate = date;
        StoredDate.Save(DateKey, date);
    }
}
