/*
 * Credits a hit to an ability by going from the hit's arguments to the calling modificator, then
 * to its group and the group's parent. A hit that breaks this chain is not counted, and the totals
 * last until the level state is cleared.
 */
using Game.Battle;

namespace Game.AbilitySys;

/// <summary>Sums the damage that each ability deals in a battle.</summary>
[AutoRegistry]
public sealed class AbilityHealthSystem : VexSystemBase, IHealthListener, ILevelStateListener
{
    [Inject] private readonly ModificationSystem _modificationSystem = null!;

    private readonly Dictionary<AbilityScriptable, float> _damages = [];

    public IReadOnlyDictionary<AbilityScriptable, float> Damages => _damages;

    public void OnDamageTaken(IAttackable target, float damageTaken, DynamicArguments? args)
    {
        if (args is not null
            && args.TryGetArgument<ModificatorCaller>(out var caller)
            && _modificationSystem.ModificationsGroups.TryGetValue(caller.Modificator, out var group)
            && group.Parent is IAbility ability)
        {
            // Starts from 0 at the first hit, so 5 and then 3 make 8.
            _damages[ability.Scriptable] = _damages.GetValueOrDefault(ability.Scriptable) + damageTaken;
        }
    }

    public void OnLevelClearState(LevelSettings level) => _damages.Clear();
}
