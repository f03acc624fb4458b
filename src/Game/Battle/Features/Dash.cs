/*
 * Alternates a random wait with a timed boost to the monster's EnemyMove. Each time the unit is
 * initialized, a dash still running is ended, the component is enabled and a new wait is drawn.
 * OnUpdate counts the wait down, adds the speed, and after _dashTime takes it back and draws the
 * next wait.
 */
using Game.Utils;

namespace Game.Battle;

/// <summary>Gives a monster bursts of speed at random intervals.</summary>
public sealed class Dash : Component, IFeature, IDescriptionProvider, IFeatureSwitchable
{
    [Designer] private readonly string _desc = "Up speed";
    [Designer] private readonly float _additionSpeed;
    [Designer] private readonly float _dashTime;
    /// <summary>
    /// X and Y are the bounds of the wait, in seconds.
    /// </summary>
    [Designer] private readonly Vector2 _timeSpreadToUse;
    [Designer] private readonly Signal _onDash = new();

    private EnemyMove _move = null!;
    private float _nextUseTime;
    private float _useTime;
    private bool _using;

    public bool IsFeature => true;

    public bool IsEnabled { get; private set; }

    public string GetDescription(DynamicArguments? args) => _desc;

    public void Enable() => IsEnabled = true;

    /// <summary>
    /// The wait is kept, not redrawn. After a dash cut short it is already used up, so Enable leads
    /// to a new dash on the next update unless RandomizeTime is called.
    /// </summary>
    public void Disable()
    {
        IsEnabled = false;
        SlowDown();
    }

    public void RandomizeTime() => _nextUseTime = Rng.Play.Range(_timeSpreadToUse.X, _timeSpreadToUse.Y);

    protected override void OnWake()
    {
        _move = Require<EnemyMove>();
        Require<UnitBase>().OnInitialized += Initialize;
    }

    protected override void OnUpdate()
    {
        if (!IsEnabled)
            return;

        if (!_using)
        {
            _nextUseTime -= Time.Delta;
            if (_nextUseTime > 0)
                return;

            SpeedUp();
        }

        _useTime += Time.Delta;
        if (_useTime < _dashTime)
            return;

        RandomizeTime();
        SlowDown();
    }

    private void Initialize(UnitData data)
    {
        SlowDown();
        Enable();
        RandomizeTime();
    }

    private void SpeedUp()
    {
        _using = true;
        _useTime = 0;
        _move.AddSpeed(_additionSpeed);
        _onDash.Invoke();
    }

    private void SlowDown()
    {
        // Takes back only speed that was really added. Initialize and Disable also call this
        // outside a dash, and without the check each such call would leave the monster slower.
        if (_using)
            _move.AddSpeed(-_additionSpeed);

        _using = false;
    }
}
