namespace Game.Meta.Ability;

/// <summary>The price table of ability upgrades: every level adds its band's rate to the price of the level before.</summary>
[AutoRegistry]
public sealed class MetaAbilitySettings : Asset, IChecked
{
    private const int PricedLevelsPerBand = 5;

    [Designer] private readonly int _step = PricedLevelsPerBand;
    [Designer] private readonly Pair[] _pairs = [];

    /// <summary>For trying upgrades out: they must still be affordable, but take nothing.</summary>
    [Designer] public bool FreeLevelUp { get; init; } = true;

    /// <summary>The price of reaching a level. It stops rising after the last band.</summary>
    public (int Money, int Books) GetCost(int level)
    {
        var bands = Math.Min((int)MathF.Floor(level / (float)_step) + 1, _pairs.Length);
        var (money, books) = (0, 0);
        for (var band = 0; band < bands; band++)
        {
            var levels = Math.Clamp(level - band * _step, 0, PricedLevelsPerBand);
            money += _pairs[band].Moneys * levels;
            books += _pairs[band].Books * levels;
        }

        return (money, books);
    }

    public (int Money, int Books) NextCost(Stats stats) => GetCost(stats.CurrentLevel + 1);

    /// <summary>Whether the next level can be bought now: there is one, and the books and money suffice.</summary>
    public bool CanAfford(Stats stats, int money)
    {
        var cost = NextCost(stats);
        return !stats.IsAtTop && stats.Books >= cost.Books && money >= cost.Money;
    }

    void IChecked.Check(ContentCheck check)
    {
        check.Require(_step == PricedLevelsPerBand, $"prices only rise evenly with a step of {PricedLevelsPerBand}");
        check.WarnUnless(!FreeLevelUp, "freeLevelUp is on, so every upgrade costs nothing; ship it off");
    }

    /// <summary>What each level of one band adds to the price.</summary>
    public sealed class Pair
    {
        [Designer] public int Moneys { get; init; }

        [Designer] public int Books { get; init; }
    }
}
