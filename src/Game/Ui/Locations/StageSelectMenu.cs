using Game.Battle;
using Game.Utils;

namespace Game.Ui.Meta.Level;

/// <summary>The stage window. It lists the planet's location, and opens by itself on the one that a win has reached.</summary>
[DisableInitialize]
public sealed class StageSelectMenu : VexBehaviour, ILevelListener
{
    [Inject] private readonly GameSettings _gameSettings = null!;
    [Inject] private readonly LevelController _levelController = null!;
    [Inject] private readonly LevelSystem _levelSystem = null!;
    [Inject(InjectParams.UseGlobal)] private readonly LocationManager? _locationManager = null;

    [Designer] private VexEvent<LocationScriptable> _locationSetted = new();
    [Designer] private VexEvent<LocationScriptable> _locationUpdated = new();
    [Designer] private StageList _stageList = null!;
    [Designer] private float _rebuildDelay = 0.1f;

    private LocationScriptable? _lastCompleteLocation;
    private LocationScriptable? _listedLocation;
    private bool _resultOpened;
    private bool _stepperStarted;

    protected override bool ListensWhileHidden => true;

    public void OnLocationChanged(LocationScriptable location)
    {
        var isFirstAnnouncement = !_stepperStarted;
        _stepperStarted = true;
        if (!Owner.IsActiveSelf || location == _listedLocation)
            return;

        // The list opened after a win stays, and the planet comes round to it, so that the window's arrows step from there.
        if (isFirstAnnouncement)
        {
            TimerExtension.NextFrame(this, () => _locationManager?.SwitchTo(_listedLocation));
            return;
        }

        List(location, preset: null);
        TimerExtension.Delay(this, _rebuildDelay, Rebuild);
        _locationUpdated.Invoke(location);
    }

    protected override void OnInitialize()
    {
        if (_levelController is not { LastResult: LevelResult.Win, CurrentLevel: { } played })
            return;

        var furthest = LevelInfos.Describe(_levelSystem.UnlockedLevels.Last(), _gameSettings, _levelSystem);
        var reachedNewLocation = furthest.Location.Levels[0] == furthest.LevelSettings;
        _lastCompleteLocation = reachedNewLocation ? furthest.Location.Location : _gameSettings.LocationOf(played);
        Require<BetterWindow>().Open();
    }

    // The list lies below this object, so it is enabled after it has been told what to show.
    protected override void OnEnable()
    {
        base.OnEnable();
        var won = _resultOpened ? null : _lastCompleteLocation;
        _resultOpened = true;
        if ((won ?? _locationManager?.CurrentLocation) is not { } location)
            return;

        List(location, won == null ? null : _levelController.CurrentLevel);
        _locationSetted.Invoke(location);
    }

    private void List(LocationScriptable location, LevelSettings? preset)
    {
        _listedLocation = location;
        _stageList.LoadLocation(location, preset);
    }

    private void Rebuild()
    {
        _stageList.SetActive(false);
        _stageList.SetActive(true);
    }
}
