using Game.AbilitySys;
using Game.Utils;

namespace Game.Meta.Ability.UI;

/// <summary>The window of one ability. It listens while hidden, so that a tile can open it.</summary>
[DisableInitialize]
[RegistryListeners(typeof(ILocalVisualListener))]
public sealed class AbilityWindow : VexBehaviour, IVisualAbilityListener, IAbilityStatsSystemListener
{
    /// <summary>Must show the window, since its panels only listen once they are active.</summary>
    [Designer] private readonly VexEvent<AbilityScriptable> _onAbilitySelected = new();
    [Designer] private readonly Image _iconImage = null!;
    [Designer] private readonly Image _iconGlow = null!;
    [Designer] private readonly TextFormater _levelTextFormater = null!;
    [Inject] private readonly AbilityStatsSystem _abilityStatsSystem = null!;
    private AbilityScriptable? _ability;

    protected override bool ListensWhileHidden => true;

    public void OnAbilitySelected(AbilityScriptable ability)
    {
        _ability = ability;
        _onAbilitySelected.Invoke(ability);
        _iconImage.Sprite = ability.Icon;
        _iconGlow.Sprite = ability.GlowType;
        _iconGlow.Color = ability.Glow;
        GetVexAction<ILocalVisualListener>().Invoke(listener => listener.OnChangeAbility(ability));
        if (_abilityStatsSystem.TryGetStat(ability, out var stats))
            _levelTextFormater.UpdateText(stats.CurrentLevel + 1);
    }

    public void OnAbilityStatsChanged(AbilityScriptable abilityScriptable, Stats stats)
    {
        // Books of another ability must not swap what the upgrade button is about to buy.
        if (Owner.IsActive && abilityScriptable == _ability)
            OnAbilitySelected(abilityScriptable);
    }
}
