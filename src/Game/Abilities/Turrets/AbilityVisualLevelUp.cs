/*
 * Swaps a turret's animator controller and part sprites to match the level of its ability. The
 * AbilityShooter's OnInitialized hands over the ability, and the look for its current level is
 * applied at once, without the signal. Later changes arrive through the listener, which skips
 * other abilities and raises the signal once the new look is in place.
 */
namespace Game.AbilitySys.Shooter;

/// <summary>Dresses a wall turret up as its ability's in-battle level rises.</summary>
public sealed class AbilityVisualLevelUp : VexBehaviour, IAbilityLevelListener, IChecked
{
    [Designer] private readonly LevelVisualStruct[] _visuals = [];
    [Designer] private readonly Animator _animator = null!;
    [Designer] private readonly Signal _onLevelUp = new();
    [Inject] private readonly AbilityLevelSystem _abilityLevelSystem = null!;

    private IAbility? _ability;

    public void OnAbilityLevelChanged(IAbility ability, int level)
    {
        if (ability != _ability)
            return;

        Apply(level);
        _onLevelUp.Invoke();
    }

    void IChecked.Check(ContentCheck check)
    {
        check.Require(_visuals.Any(visual => visual.Level <= 0), "A turret needs a look for level 0.");
        check.Require(
            _visuals.All(visual => visual.Animator is null || AbilityAnimator.CanFire(visual.Animator)),
            "Each of a turret's animators needs an Attack clip event, or it stops firing at that level.");
    }

    protected override void OnInitialize() => Require<AbilityShooter>().OnInitialized += Init;

    private void Init(IAbility ability)
    {
        _ability = ability;
        Apply(_abilityLevelSystem.GetAbilityLevel(ability));
    }

    private void Apply(int level)
    {
        // Takes the highest entry not above the level: with looks for 0, 3 and 5, level 4 gets the
        // look for 3. The entry for level 0 that Check demands keeps the result from being null.
        var look = _visuals.Where(visual => visual.Level <= level).MaxBy(visual => visual.Level)!;
        if (look.Animator is not null)
            _animator.Controller = look.Animator;
        foreach (var change in look.PartsForChange)
            change.Part.Sprite = change.NewVisual;
    }
}
