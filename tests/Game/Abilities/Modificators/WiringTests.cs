using static Tests.Modificators.FiringRange;

namespace Tests.Modificators;

public sealed class WiringTests
{
    public static TheoryData<string[], string> Mistakes => new()
    {
        { [$"{Hand}, {Gun}, {Gun}"], "one projectile spawner" },
        { [$"{Hand}, {Gun.Replace("Enemy", "[Enemy, Wall]")}"], "exactly one layer" },
        { [$"{Hand}, {Blast}, !CreateExplosionAfterHit {{}}, {Gun}"], "for ever" },
        { ["!ShooterAfterDie { actionGroup: ./1 }", $"{Hand}, {Gun}"], "listed before its own" },
        { ["!ShooterAfterDie {}"], "that it watches" },
    };

    [Theory, MemberData(nameof(Mistakes))]
    public void A_miswired_group_is_reported_at_load(string[] groups, string complaint)
    {
        var content = new ContentLibrary(ContentWith(groups));

        Assert.Contains(complaint, Assert.Throws<ContentException>(content.CheckEverything).Message);
    }
}
