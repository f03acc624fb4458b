using Game.Battle;
using Game.Utils;

namespace Game.Ui.Level;

/// <summary>One ability's line on the result screen: its level, its damage and its damage per second.</summary>
public sealed class AbilityStat : Component
{
    [Designer] private Image _iconImage = null!;
    [Designer] private TextFormater _levelText = null!;
    [Designer] private TextFormater _damageText = null!;
    [Designer] private TextFormater _dpsText = null!;
    [Inject(InjectParams.UseGlobal)] private readonly LevelTimer? _timer = null;

    public void Set(Sprite? icon, int level, float damage)
    {
        var seconds = _timer?.CurrentTime ?? 0;
        _iconImage.Sprite = icon;
        _levelText.UpdateText(level);
        _damageText.UpdateText(damage);
        _dpsText.UpdateText(seconds > 0 ? damage / seconds : 0);
    }
}
