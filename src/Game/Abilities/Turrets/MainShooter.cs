namespace Game.AbilitySys.Shooter;

/// <summary>Finds the shots that a turret recoils at.</summary>
internal static class MainShooter
{
    /// <summary>The first shooter of the ability's first group.</summary>
    public static IShootable? Of(IAbility ability, RegisterExtension register) =>
        register.TryGetGroup(ability.Scriptable, null, out var group, out _)
            ? register.ModificationSystem.ActiveModificators.GetValueOrDefault(group)?.OfType<IShootable>().FirstOrDefault()
            : null;
}
