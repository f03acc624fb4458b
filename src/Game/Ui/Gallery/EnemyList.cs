using Game.Battle;
using Game.Ui.Meta;
using Game.Ui.Meta.Level;

namespace Enemy;

/// <summary>The gallery: a pot for each ordinary monster of the levels within reach, and empty pots for those to come.</summary>
public sealed class EnemyList : VexBehaviour
{
    [Inject] private readonly GameSettings _gameSettings = null!;
    [Inject] private readonly LevelSystem _levelSystem = null!;
    [Designer] private EnemyItem _enemyItemPrefab = null!;
    [Designer] private int _createSlotCount;

    protected override void OnInitialize()
    {
        var kinds = LevelInfos.Reachable(_gameSettings, _levelSystem)
            .SelectMany(level => level.Enemies)
            .Select(entry => entry.Enemy)
            .OrdinaryKinds()
            .ToList();

        for (var i = 0; i < Math.Max(_createSlotCount, kinds.Count); i++)
        {
            var pot = _enemyItemPrefab.Instantiate(Transform);
            if (i < kinds.Count)
                pot.Initialize(kinds[i]);
        }
    }
}
