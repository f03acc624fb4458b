using Game.Battle;

namespace Game.Ui.Gameplay;

/// <summary>The advice that follows a battle in which the wall fell.</summary>
[DisableInitialize]
public sealed class BadPlayPanel : VexBehaviour, IWallStateListener
{
    [Designer] private readonly float _showDelay = 2;

    private UnitHealth? _wallHealth;

    protected override bool ListensWhileHidden => true;

    public void OnWallSpawned(UnitBase wall) => _wallHealth = wall.Get<UnitHealth>();

    /// <summary>Appears after a while, but not after a win or a retreat.</summary>
    public void Show() => Tweens.Delay(_showDelay, ShowIfWallFell, this).Unscaled();

    private void ShowIfWallFell()
    {
        if (_wallHealth is { HealthRemain: <= 0 })
            Owner.SetActive(true);
    }
}
