namespace Game.StatSys;

/// <summary>May add to the character's damage each time it is read.</summary>
[Listener]
public interface IBaseStatsListener
{
    /// <param name="baseDamage">The damage at level 1.</param>
    /// <param name="damage">The damage so far, with the level's increase.</param>
    void OnComputeBaseDamage(float baseDamage, ref float damage)
    {
    }
}
