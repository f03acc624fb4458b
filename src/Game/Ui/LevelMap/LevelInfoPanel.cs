/*
 * Fills a card from one level and turns presses into broadcasts. SetInfo comes first, since
 * selecting, unselecting and both broadcasts read the level it stores. Select and Unselect only
 * change this card's look and run its events; the UI_ methods change nothing here and tell the
 * stage or level listeners instead.
 */
using Game.Battle;
using Game.Utils;

namespace Game.Ui.Meta.Level;

/// <summary>A stage card: one level's number and stars, in the stage list or the carousel.</summary>
public sealed class LevelInfoPanel : Component
{
    /// <summary>
    /// What the bar and the complete parts count as full; the checks go by the length of their own
    /// array.
    /// </summary>
    private const int MostStars = 3;

    [Designer] private VexEvent<LevelInfo> _infoSetted = new();
    [Designer] private VexEvent<LocationScriptable> _locationSetted = new();
    [Designer] private VexEvent<LocationScriptable> _stageSelected = new();
    [Designer] private VexEvent<LocationScriptable> _stageUnselected = new();
    [Designer] private Slider _slider = null!;
    [Designer] private SceneObject _selectedPart = null!;
    [Designer] private TextFormater _levelNameField = null!;
    [Designer] private SceneObject[] _checks = [];
    [Designer] private SceneObject[] _levelCompleteParts = [];
    [Designer] private Group[] _captions = [];

    public LevelInfo Level { get; private set; }

    public void SetInfo(LevelInfo level)
    {
        Level = level;
        _infoSetted.Invoke(level);
        _locationSetted.Invoke(level.Location.Location);
        _levelNameField.UpdateText(level.LevelNum);

        // The bar runs from the first star to the last.
        var stars = level.ResultArgs.StarsCollected;
        // One star gives 0, two give 0.5 and three give 1.
        _slider.Value = Maths.InverseLerp(1, MostStars, stars);
        for (var i = 0; i < _checks.Length; i++)
            _checks[i].SetActive(i < stars);
        // These parts show only at exactly three stars; a card reused for a level with fewer hides
        // them again.
        foreach (var part in _levelCompleteParts)
            part.SetActive(stars == MostStars);
    }

    /// <summary>Fades the card's written names, which a card beside the carousel's middle keeps out of sight.</summary>
    public void ShowCaptions(float alpha)
    {
        foreach (var caption in _captions)
            caption.Alpha = alpha;
    }

    public void Select()
    {
        _selectedPart.SetActive(true);
        _stageSelected.Invoke(Level.Location.Location);
    }

    public void Unselect()
    {
        _selectedPart.SetActive(false);
        _stageUnselected.Invoke(Level.Location.Location);
    }

    public void UI_Select() =>
        VexEventSystem.Instance.GetVexAction<IStageListener>(listener => listener.OnStageSelected(Level.LevelSettings));

    public void UI_ShowMoreInfo() =>
        VexEventSystem.Instance.GetVexAction<ILevelListener>(listener => listener.OnLevelInfoSelected(Level.LevelSettings));
}
