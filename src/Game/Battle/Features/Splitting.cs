/*
 * Spawns a row of copies shortly after its monster dies. Split hears the death, notes where the
 * monster fell and schedules CreateCopies, which spawns, initializes and then weakens each copy.
 * OnInitialized switches splitting on again for each life, and a Disable before the death prevents
 * it.
 */
using Game.Utils;

namespace Game.Battle;

/// <summary>Leaves a row of weaker monsters, worth no experience, where its own has died.</summary>
public sealed class Splitting : Component, IFeature, IDescriptionProvider, IFeatureSwitchable
{
    [Designer] private readonly string _desc = "Split {0} Enemies";
    [Designer] private readonly float _copyScale = 1;
    [Designer] private readonly int _copyCount;
    [Designer] private readonly float _createCopyDelay = 0.1f;
    [Designer] private readonly UnitBase _copyUnit = null!;

    [Inject] private readonly UnitSpawnSystem _spawnSystem = null!;
    [Inject] private readonly LevelController _levelController = null!;

    public bool IsFeature => true;

    public bool IsEnabled { get; private set; }

    public string GetDescription(DynamicArguments? args) => FeatureText.Format(_desc, _copyCount);

    public void Enable() => IsEnabled = true;

    public void Disable() => IsEnabled = false;

    protected override void OnWake()
    {
        Require<UnitBase>().OnInitialized += _ => Enable();
        Require<EnemyHealth>().OnDeath += Split;
    }

    private void Split(IAttackable parent)
    {
        if (!IsEnabled)
            return;

        // By the time the copies come, this object may be living its next life somewhere else.
        var (position, radius) = (parent.Position, parent.Radius);
        Tweens.Delay(_createCopyDelay, () => CreateCopies(position, radius), this).Unscaled();
    }

    private void CreateCopies(Vector2 position, float radius)
    {
        // The battle may end during the delay, and then no copies are spawned.
        if (!_levelController.LevelActived)
            return;

        for (var i = 0; i < _copyCount; i++)
        {
            // Copies alternate left and right, one radius further out with each pair: for a radius
            // of 1, i = 0 to 3 gives -1, 1, -2, 2.
            var offset = (i / 2 + 1) * (i % 2 == 0 ? -radius : radius);
            var copy = _spawnSystem.SpawnUnit(_copyUnit, position + Vector2.UnitX * offset, isEnemy: true);
            copy.ContainsExp = false;
            copy.Initialize();
            // OnInitialized enables splitting, so this has to come after it, or a copy with this
            // component would split in its turn.
            copy.Get<Splitting>()?.Disable();
            copy.SetScale(_copyScale);
            // Multiply adds a share of the maximum: 3 copies give 1/4 - 1 = -0.75, which leaves
            // each a quarter of its own health. EnemyHealth.Initialize resets the maximum to
            // BaseHealth, so this must follow it.
            copy.Require<EnemyHealth>().Multiply(1f / (_copyCount + 1) - 1);
        }
    }
}
