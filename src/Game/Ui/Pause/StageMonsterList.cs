using Game.Battle;
using Game.Ui.Meta;
using Game.Ui.Meta.Level;

namespace Game.Ui.Gameplay.Pause;

/// <summary>Lists the ordinary monsters of the stage being played, in the order in which they first come.</summary>
public sealed class StageMonsterList : VexBehaviour
{
    [Designer] private MonsterInfo _monsterInfoPrefab = null!;
    [Designer] private SceneObject _separatorPrefab = null!;
    [Inject] private readonly LevelController _levelController = null!;

    // The list wakes when the menu is first opened, and a battle scene never changes its level.
    protected override void OnInitialize()
    {
        var kinds = _levelController.CurrentLevel?.OrdinaryKinds() ?? [];
        foreach (var (index, kind) in kinds.Index())
        {
            if (index > 0)
                _separatorPrefab.Instantiate(Transform);

            _monsterInfoPrefab.Instantiate(Transform).Initialize(kind);
        }
    }
}
