/*
 * Listens for abilities being registered, watches the state of those that match, and on entering
 * Reload rolls a chance set by the item's rarity to skip it. Initialize must run first, since it
 * sets the item and the list that the other steps use. Dispose lets go of both the listener and
 * the watched abilities.
 */
using Game.AbilitySys;
using Game.RaritySys;
using Game.Utils;

namespace Game.Meta.ClothSys.ClothModifiers;

/// <summary>Gives an ability, or every ability when none is named, a chance to attack again without reloading.</summary>
[ReflectionClass("Ability")]
public sealed class ClothDoubleAttack : IClothModifier, IDescriptionProvider, IRarityScaled, IAbilitySystemListener
{
    [Designer] private readonly string _descriptionFormat = "Ability {0} have {1} chance to double attack";
    [Designer] private readonly AbilityScriptable? _ability = null;
    [Designer] private readonly RarityValuePair<float>[] _valuesPerLevel = [];
    private List<AbilitySys.Ability> _watched = null!;
    private Cloth _cloth = null!;

    public void Initialize(Cloth cloth)
    {
        _cloth = cloth;
        _watched = [];
        VexEventSystem.Instance.GetVexAction<IAbilitySystemListener>().RegistryListener(this);
    }

    public void Dispose()
    {
        VexEventSystem.Instance.GetVexAction<IAbilitySystemListener>().RemoveListener(this);
        foreach (var ability in _watched)
            ability.StateChanged -= OnStateChanged;
    }

    public void OnAbilityRegisterStarted(IAbility ability)
    {
        // Only AbilitySys.Ability instances get past this line, which is what makes the cast in
        // OnStateChanged valid.
        if (ability is not AbilitySys.Ability running || (_ability != null && ability.Scriptable != _ability))
            return;

        // A battle holds each ability once, so an earlier one of the same kind is left over from a past battle.
        _watched.RemoveAll(earlier => earlier.Scriptable == ability.Scriptable);
        _watched.Add(running);
        running.StateChanged += OnStateChanged;
    }

    /// <summary>
    /// Reads the rarity from the arguments and not from _cloth, which is unset until Initialize, so
    /// a modifier that is not in effect can still be described.
    /// </summary>
    public float GetValue(DynamicArguments? args) => _valuesPerLevel.Get(EffectText.ItemOf(args)?.Rarity);

    public string GetDescription(DynamicArguments? args) =>
        EffectText.Format(_descriptionFormat, _ability?.Name, EffectText.Percent(GetValue(args)));

    public bool HasValueFor(Rarity rarity) => _valuesPerLevel.Lists(rarity);

    private void OnStateChanged(IAbility ability, AbilityState state)
    {
        // The rarity is read at each roll. With a chance of 0.25, a roll of 0.2 skips the reload
        // and one of 0.6 lets it run.
        if (state == AbilityState.Reload && Rng.Play.Value <= _valuesPerLevel.Get(_cloth.Rarity))
            ((AbilitySys.Ability)ability).SkipReload();
    }
}
