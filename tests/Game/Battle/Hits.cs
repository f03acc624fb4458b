/*
 * Lets tests hit a target with bare damage, passing null when no arguments are given.
 */
using Game.Battle;

namespace Tests.Battle;

/// <summary>Plain hits for tests.</summary>
public static class Hits
{
    public static bool Hit(this IAttackable target, float damage, params ReadOnlySpan<object> arguments) =>
        target.TryTakeDamage(damage, null, null, arguments.IsEmpty ? null : new DynamicArguments(arguments));
}
