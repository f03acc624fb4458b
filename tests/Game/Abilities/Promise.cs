/*
 * Pairs a way to measure an Outcome with the factor by which it must grow, and with the crowd and
 * duration to measure it in. Shared instances stay unchanged, as variants are made with a with
 * expression.
 */
namespace Tests.Modificators;

/// <summary>A figure that a card or an upgrade must raise by the factor, against a crowd of the given monsters.</summary>
internal sealed record Promise(Func<Outcome, float> Measure, float Factor = 1.1f)
{
    public static readonly Promise MoreDamage = new(fight => fight.Blows.Sum(hit => hit.Damage));
    public static readonly Promise HarderHits = new(fight => fight.Blows.Max(hit => hit.Damage), Factor: 1.25f);
    public static readonly Promise MoreHits = new(fight => fight.Blows.Count());
    /// <summary>
    /// The cast keeps the fraction: 7 shots in 2 attacks give 3.5, not 3.
    /// </summary>
    public static readonly Promise MoreShots = new(fight => fight.Shots / (float)fight.Attacks);
    /// <summary>
    /// Inverted so that a shorter reload gives a larger figure.
    /// </summary>
    public static readonly Promise ShorterReload = new(fight => 1 / fight.LongestReload);
    public static readonly Promise WiderBlasts = new(fight => fight.BlastRadius);

    public string Monster { get; init; } = FiringRange.Post;

    public float Health { get; init; } = 100_000;

    public float Seconds { get; init; } = 15;

    public static Promise More(string projectile) => new(fight => fight.Projectiles.Count(made => made == projectile));

    public static Promise Inflicts(string state) => new(fight => fight.States.Count(started => started == state));
}
