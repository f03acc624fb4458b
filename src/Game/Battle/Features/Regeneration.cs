/*
 * Heals a monster in timed steps the first time its health falls to the trigger share.
 * CheckHealth, called on each health change, starts the healing and adds movement resistance;
 * OnUpdate pays out the steps; WalkOn takes the resistance back after the last step or when
 * Disable cuts in. _actived covers the healing itself, while _used stays set until Initialize
 * begins the next life.
 */
using Game.Utils;

namespace Game.Battle;

/// <summary>Once in a life, a badly hurt monster stands still and heals in steps.</summary>
public sealed class Regeneration : Component, IFeature, IDescriptionProvider, IFeatureSwitchable, IChecked
{
    [Designer] private readonly string _desc = "Regen {0} health on {1} time when health low than {2}";
    [Designer] private readonly float _remainHealthTrigger;
    [Designer] private readonly float _healRecover;
    [Designer] private readonly float _healIterationCount;
    [Designer] private readonly float _healIterationDelay;
    [Designer] private readonly Signal _onHeal = new();

    private EnemyHealth _health = null!;
    private EnemyMove _move = null!;
    private float _currentRecoverTime;
    private int _iterationCompleted;
    private bool _actived;
    private bool _used;

    public bool IsFeature => true;

    public bool IsEnabled { get; private set; }

    public string GetDescription(DynamicArguments? args) => FeatureText.Format(
        _desc,
        FeatureText.Percent(_healRecover),
        FeatureText.Format("{0:F1}", _healIterationDelay * _healIterationCount),
        FeatureText.Percent(_remainHealthTrigger));

    public void Enable() => IsEnabled = true;

    /// <summary>Healing that is cut short does not start again in this life.</summary>
    public void Disable()
    {
        IsEnabled = false;
        WalkOn();
    }

    public void Check(ContentCheck check) => check.Require(_healIterationCount >= 1, "regeneration needs at least one step");

    protected override void OnWake()
    {
        _health = Require<EnemyHealth>();
        _move = Require<EnemyMove>();
        _health.OnHealthChanged += CheckHealth;
        _health.Unit.OnInitialized += Initialize;
    }

    protected override void OnUpdate()
    {
        if (!_actived || _health.IsDead)
            return;

        _currentRecoverTime += Time.Delta;
        if (_currentRecoverTime < _healIterationDelay)
            return;

        // Subtracting instead of resetting keeps the overshoot: with a delay of 0.5 and 0.52
        // elapsed, 0.02 counts towards the next step. One frame pays out one step at most.
        _currentRecoverTime -= _healIterationDelay;
        // Each step gives an equal part: a maximum of 200, a recovery of 0.3 and 3 steps make 200
        // * 0.3 / 3 = 20. Heal raises OnHealthChanged and so calls CheckHealth again, where _used
        // prevents a second start.
        _health.Heal(_health.MaxHealth * _healRecover / _healIterationCount);
        _onHeal.Invoke();
        if (++_iterationCompleted >= _healIterationCount)
            WalkOn();
    }

    private void Initialize(UnitData data)
    {
        (_actived, _used, IsEnabled) = (false, false, true);
        (_currentRecoverTime, _iterationCompleted) = (0, 0);
    }

    private void CheckHealth(float max, float current)
    {
        if (!IsEnabled || _used || current / max > _remainHealthTrigger)
            return;

        _actived = _used = true;
        _move.AddResistance(1);
    }

    private void WalkOn()
    {
        // Resistance is taken back only while healing runs, so a Disable before or after it does
        // not subtract what CheckHealth never added.
        if (_actived)
            _move.AddResistance(-1);

        _actived = false;
    }
}
