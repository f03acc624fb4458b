using Game.Battle;

namespace Game.Ui.Meta;

/// <summary>Hears that the player wants to know more about a monster.</summary>
[Listener]
public interface IEnemyListener
{
    void OnEnemySelected(EnemyScriptable enemy);
}
