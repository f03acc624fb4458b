using Game.Battle;

namespace Game.Ui.Meta.EnemyInfo;

/// <summary>The popup about one monster, which shows itself whenever a monster is selected.</summary>
[DisableInitialize]
public sealed class EnemyInfoPanel : VexBehaviour, IEnemyListener
{
    [Designer] private VexEvent<EnemyScriptable> _onEnemySelected = new();
    [Designer] private Image _enemyIcon = null!;

    protected override bool ListensWhileHidden => true;

    public void OnEnemySelected(EnemyScriptable enemy)
    {
        Owner.SetActive(true);
        _enemyIcon.Sprite = enemy.Icon;
        _onEnemySelected.Invoke(enemy);
    }

    public void Close() => Owner.SetActive(false);
}
