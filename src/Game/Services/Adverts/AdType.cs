namespace Analitycs;

/// <summary>The kinds of advert.</summary>
public enum AdType
{
    Inter = 0,
    Reward = 1,
    Banner = 2,
}
