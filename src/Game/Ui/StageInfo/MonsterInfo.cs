/*
 * Shows a monster given through Initialize and, on Select, announces it to the enemy listeners,
 * which open and fill the details.
 */
using Game.Battle;
using Game.Utils;

namespace Game.Ui.Meta.Level;

/// <summary>A tile with one monster's picture and name.</summary>
public sealed class MonsterInfo : Component
{
    [Designer] private TextFormater _monsterName = null!;
    [Designer] private Image _icon = null!;
    [Designer] private Image _glow = null!;
    private EnemyScriptable? _enemy;

    public void Initialize(EnemyScriptable enemy)
    {
        _enemy = enemy;
        _icon.Sprite = enemy.Icon;
        _glow.Sprite = enemy.GlowType;
        // A monster without a glow sprite turns the image off, which also clears what a reused
        // tile showed before.
        _glow.Enabled = enemy.GlowType != null;
        _glow.Color = enemy.GlowColor;
        _monsterName.UpdateText(enemy.Name);
    }

    public void Select()
    {
        // Does nothing until Initialize has supplied a monster.
        if (_enemy is { } enemy)
            VexEventSystem.Instance.GetVexAction<IEnemyListener>(listener => listener.OnEnemySelected(enemy));
    }
}
