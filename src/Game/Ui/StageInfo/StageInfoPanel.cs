/*
 * Fills and opens the level window when a level is selected. OnLevelInfoSelected writes the stage
 * number, then the strength increases, then the monster tiles, and opens the window last. Tiles
 * and separators are pooled between selections: they are added when a level needs more and hidden
 * when it needs fewer.
 */
using System.Globalization;
using Game.Battle;
using Game.Utils;

namespace Game.Ui.Meta.Level;

/// <summary>The window that tells what awaits in a level: how much stronger its monsters are, and their ordinary kinds.</summary>
[DisableInitialize]
public sealed class StageInfoPanel : VexBehaviour, ILevelListener
{
    [Inject] private readonly GameSettings _gameSettings = null!;

    [Designer] private string _levelNameFormat = "Stage {0}";
    [Designer] private Label _levelNameField = null!;
    [Designer] private string _increaseHealthFormat = "Monsters have {0:P0} more health";
    [Designer] private string _increaseDamageFormat = "Monsters hit {0:P0} harder";
    [Designer] private Label _increaseField = null!;
    [Designer] private SceneObject _increasePart = null!;
    [Designer] private MonsterInfo _monsterInfoPrefab = null!;
    [Designer] private Transform _monsterContent = null!;
    [Designer] private SceneObject _separatorPrefab = null!;

    private readonly List<MonsterInfo> _monsterInfoPool = [];
    /// <summary>
    /// Holds one separator fewer than there are pooled tiles, or none while there are no tiles.
    /// </summary>
    private readonly List<SceneObject> _separatorPool = [];

    protected override bool ListensWhileHidden => true;

    public void Activate() => Require<BetterWindow>().Open();

    public void OnLevelInfoSelected(LevelSettings levelInfo)
    {
        _levelNameField.Text = Format(_levelNameFormat, _gameSettings.NumberOf(levelInfo));
        ShowIncreases(levelInfo);
        ShowMonsters([.. levelInfo.OrdinaryKinds()]);
        Activate();
    }

    private static string Format(string format, float value) => string.Format(CultureInfo.CurrentCulture, format, value);

    private void ShowIncreases(LevelSettings level)
    {
        // Only increases above 0 are listed; a modificator of 0.25 fills a P0 format as 25
        // percent.
        List<string> increases = [];
        if (level.EnemyHealthModificator > 0)
            increases.Add(Format(_increaseHealthFormat, level.EnemyHealthModificator));
        if (level.EnemyDamageModificator > 0)
            increases.Add(Format(_increaseDamageFormat, level.EnemyDamageModificator));

        // With no increase the whole part is hidden, not just its text.
        _increasePart.SetActive(increases.Count > 0);
        _increaseField.Text = string.Join(", ", increases);
    }

    private void ShowMonsters(List<EnemyScriptable> kinds)
    {
        // Creation order is layout order, so each separator is made just before the tile it
        // precedes: three kinds give tile, separator, tile, separator, tile.
        while (_monsterInfoPool.Count < kinds.Count)
        {
            if (_monsterInfoPool.Count > 0)
                _separatorPool.Add(_separatorPrefab.Instantiate(_monsterContent));

            _monsterInfoPool.Add(_monsterInfoPrefab.Instantiate(_monsterContent));
        }

        for (var i = 0; i < _monsterInfoPool.Count; i++)
            _monsterInfoPool[i].SetActive(i < kinds.Count);
        // Separator i follows tile i and needs a visible tile after it: 3 kinds show separators 0
        // and 1, while 1 or 0 kinds show none.
        for (var i = 0; i < _separatorPool.Count; i++)
            _separatorPool[i].SetActive(i < kinds.Count - 1);
        for (var i = 0; i < kinds.Count; i++)
            _monsterInfoPool[i].Initialize(kinds[i]);
    }
}
