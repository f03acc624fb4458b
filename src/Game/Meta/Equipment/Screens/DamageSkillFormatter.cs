using Game.Meta.SlotSys;
using Game.StatSys;
using Game.Utils;

namespace Game.Meta.ClothSys.UI;

/// <summary>Adds the next level's gain to the attack power line when the player can afford that level.</summary>
[DisableInitialize]
public sealed class DamageSkillFormatter : VexBehaviour, IClothVisualListener
{
    [Designer] private readonly string _atkPwrFormat = "<color=#FBB060><size=10>ATK PWR +{0} <color=yellow>(+{1})</color>";
    [Inject] private readonly SlotStatsSystem _slotStatsSystem = null!;
    [Inject] private readonly CharacterStatsSettings _characterStatsSettings = null!;
    private Stats _current = null!;

    protected override bool ListensWhileHidden => true;

    public void OnClothSelected(IVisualClothProvider provider)
    {
        if (provider.Cloth is not { } cloth)
            return;

        // This same event rebuilds the lines, and the old ones stay until the frame ends.
        _current = _slotStatsSystem.StatsFor(cloth);
        TimerExtension.NextFrame(this, ShowGain);
    }

    public void OnClothUpgraded(IVisualClothProvider provider) => OnClothSelected(provider);

    private void ShowGain()
    {
        if (!_current.CanUpgrade(_characterStatsSettings.MoneyStorageKey.GetStorage<int>().Value))
            return;

        var damage = _current.GetDamage();
        var firstLine = Transform.Children.First(line => !line.Owner.IsDoomed).GetInChildren<Label>(includeInactive: true)!;
        firstLine.Text = EffectText.Format(_atkPwrFormat, damage, _current.GetDamage(_current.Level + 1) - damage);
    }
}
