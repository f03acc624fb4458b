/*
 * Presents one ability and follows it through events. Initialize gives the slot its empty look,
 * and SetInfo binds an ability and subscribes to its state. The state handler picks which overlay
 * is visible, and the late update fills that overlay from the ability's timers. Pressing and
 * releasing are announced to the IAbilitySlotListener channel.
 */
using System.Globalization;
using Game.AbilitySys;

namespace Game.Ui.Gameplay.Ability;

/// <summary>Shows one ability's level, reload and attack, and its range while it is held down.</summary>
public sealed class AbilitySlot : Component, IPointerDownHandler, IPointerUpHandler
{
    [Designer] private readonly Image _icon = null!;

    /// <summary>The backing, which takes the ability's colour.</summary>
    [Designer] private readonly Image _glow = null!;

    [Designer] private readonly Label _abilityLevelField = null!;
    [Designer] private readonly SceneObject _levelBlock = null!;
    [Designer] private readonly Image _reloadImage = null!;
    [Designer] private readonly Image _useImage = null!;
    [Designer] private readonly Signal _onLevelChanged = new();

    private AbilityState _abilityState;

    /// <summary>Null while the slot is empty.</summary>
    public AbilitySys.Ability? Ability { get; private set; }

    public void Initialize()
    {
        _abilityState = AbilityState.None;
        _icon.Owner.SetActive(false);
        _glow.Owner.SetActive(false);
        _useImage.Owner.SetActive(false);
        _reloadImage.Owner.SetActive(false);
        ShowLevel(0);
    }

    public void SetInfo(IAbility ability, int level)
    {
        // The same ability comes back at each level change, and subscribing again would run the
        // handler twice per state change. The test has to come before Ability is overwritten
        // below.
        if (Ability != ability)
            ability.StateChanged += AbilityStateChanged;

        Ability = (AbilitySys.Ability)ability;
        _icon.Sprite = ability.Scriptable.MiniIcon;
        _icon.Owner.SetActive(true);
        _glow.Color = ability.Scriptable.Glow;
        _glow.Owner.SetActive(true);
        ShowLevel(level);
        _onLevelChanged.Invoke();
    }

    public void AbilityStateChanged(IAbility ability, AbilityState state)
    {
        _abilityState = state;
        // Wait is recorded, but both overlays stay as the previous state left them. Their fills
        // stop moving too, since the late update acts on Reload and Attacking only.
        if (state == AbilityState.Wait)
            return;

        _useImage.Owner.SetActive(state == AbilityState.Attacking);
        _reloadImage.Owner.SetActive(state == AbilityState.Reload);
    }

    public void OnPointerDown(Pointer pointer)
    {
        if (Ability is { } ability)
            VexEventSystem.Instance.GetVexAction<IAbilitySlotListener>(listener => listener.OnAbilitySelected(ability));
    }

    /// <summary>
    /// Sent from an empty slot as well, with null, although the press was not announced; a listener
    /// must accept that.
    /// </summary>
    public void OnPointerUp(Pointer pointer) =>
        VexEventSystem.Instance.GetVexAction<IAbilitySlotListener>(listener => listener.OnAbilityUnselected(Ability));

    // Late, because an attack can begin in an animation, after the frame's updates.
    protected override void OnLateUpdate()
    {
        // The subscription that delivers these states is made in SetInfo, which also sets Ability,
        // hence the null-forgiving marks. A ReloadTime of 8 with a CurrentReloadTime of 2 fills a
        // quarter.
        if (_abilityState == AbilityState.Reload)
            _reloadImage.Fill = Maths.InverseLerp(0, Ability!.ReloadTime, Ability.CurrentReloadTime);
        else if (_abilityState == AbilityState.Attacking)
            _useImage.Fill = Maths.InverseLerp(0, Ability!.UseTime, Ability.CurrentUseTime);
    }

    private void ShowLevel(int level)
    {
        _abilityLevelField.Text = level > 0 ? level.ToString(CultureInfo.CurrentCulture) : "";
        _levelBlock.SetActive(level > 0);
    }
}
