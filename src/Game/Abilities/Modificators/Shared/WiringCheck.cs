/*
 * Reports wiring mistakes in action groups to a ContentCheck: CheckGroup looks at the modificators
 * within a single group, while CheckOrder compares the groups of one list with each other.
 */
namespace Game.AbilitySys.Modificators;

/// <summary>Finds modificators that content has wired so that they would silently do nothing, or never stop.</summary>
internal static class WiringCheck
{
    public static void CheckGroup(IReadOnlyList<IModificator> modificators, ContentCheck check)
    {
        check.Require(
            modificators.OfType<IProjectileCreatable>().Count() <= 1,
            "A group takes one projectile spawner: flight and damage follow only the first.");

        // ShooterAfterHit may leave its group empty, because it then listens to the hits of every
        // ability.
        check.Require(
            modificators.All(found => found is ShooterAfterHit or not TriggeredShooter { ActionGroup: null }),
            "A triggered shooter needs the actionGroup that it watches.");

        // Only the first of each kind matters, as FindIn hands watchers the first match.
        var firstDealer = modificators.OfType<IModificatorDamagable>().FirstOrDefault();
        var firstExploder = modificators.OfType<IModificatorExplodable>().FirstOrDefault();
        check.Require(
            firstDealer is not DamagableExplosion || firstExploder is not CreateExplosionAfterHit,
            "These explosions would set each other off for ever: list the dealer that starts them first.");
    }

    public static void CheckOrder(ActionGroupScriptable[] groups, ContentCheck check)
    {
        for (var i = 0; i < groups.Length; i++)
        {
            foreach (var watcher in groups[i].Modifications.OfType<IGroupWatcher>())
            {
                // Take(i + 1) includes the watcher's own group, so at i = 1 groups 0 and 1 pass
                // and group 2 fails.
                check.Require(
                    watcher.ActionGroup is null || groups.Take(i + 1).Contains(watcher.ActionGroup),
                    $"{watcher.GetType().Name} would do nothing: the group it watches must be listed before its own.");
            }
        }
    }
}
