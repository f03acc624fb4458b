/*
 * Fills a gallery pot with a monster's icon and name, and tells the enemy listeners when a planted
 * pot is selected. The stored monster decides the rest: while it is null, particles and portrait
 * stay hidden, the save button is dead, and selecting does nothing.
 */
using Game.Battle;
using Game.Ui.Meta;
using Game.Utils;

namespace Enemy;

/// <summary>One pot of the gallery, empty until a monster is planted in it.</summary>
public sealed class EnemyItem : Component
{
    [Designer] private SceneObject _particles = null!;
    [Designer] private Image _enemyPot = null!;
    [Designer] private Sprite _potSprite = null!;
    [Designer] private Image _enemySprite = null!;
    [Designer] private TextFormater _nameField = null!;
    [Designer] private Button _saveButton = null!;
    private EnemyScriptable? _enemy;

    public void Initialize(EnemyScriptable enemy)
    {
        _enemy = enemy;
        _enemyPot.Sprite = _potSprite;
        _enemySprite.Sprite = enemy.PotIcon;
        _nameField.UpdateText(enemy.Name);
        ShowOccupant();
    }

    public void Select()
    {
        if (_enemy is { } enemy)
            VexEventSystem.Instance.GetVexAction<IEnemyListener>(listener => listener.OnEnemySelected(enemy));
    }

    /// <summary>
    /// Shows whichever state holds at waking, so a pot planted earlier is not emptied.
    /// </summary>
    protected override void OnWake() => ShowOccupant();

    private void ShowOccupant()
    {
        _particles.SetActive(_enemy != null);
        _enemySprite.SetActive(_enemy != null);
        _saveButton.Interactable = _enemy != null;
    }
}
