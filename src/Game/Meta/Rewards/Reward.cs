using Game.RaritySys;
using Game.Utils;

namespace Game.Meta.RewardSys;

/// <summary>A tile that shows an icon and an amount, and holds the grants stacked on it until it is collected.</summary>
public sealed class Reward : Component
{
    [Designer] private Signal _onCollected = new();
    [Designer] private Image _backgroundImage = null!;
    [Designer] private Image _iconImage = null!;
    [Designer] private TextFormater _amountText = null!;
    private Action? _onShowDescription;
    private bool _initialized;

    private event Action? OnCollect;

    public Sprite? Icon => _iconImage.Sprite;

    public Sprite? Background => _backgroundImage.Sprite;

    public int Amount { get; private set; }

    /// <summary>The first fill decides the look; later ones only add their amount and their grant.</summary>
    public void Initialize(Sprite? icon, int amount, Action? onCollect, Action? onShowDescription = null, Rarity? rarity = null)
    {
        Amount += amount;
        _amountText.UpdateText(Amount);
        OnCollect += onCollect;
        if (_initialized)
            return;

        _initialized = true;
        _onShowDescription = onShowDescription;
        _iconImage.Sprite = icon;
        _iconImage.Enabled = icon != null;
        if (rarity is not null)
            _backgroundImage.Sprite = rarity.RewardBackground;
    }

    /// <summary>Runs each stacked grant once. The claim is already on record, so one that fails must not cost the rest.</summary>
    public void Collect(bool markCollected)
    {
        var grants = OnCollect;
        OnCollect = null;
        foreach (var grant in Delegate.EnumerateInvocationList(grants))
        {
            try
            {
                grant();
            }
            catch (Exception exception)
            {
                Log.Error($"A reward could not be granted: {exception}");
            }
        }

        if (markCollected)
            MarkCollected();
    }

    public void MarkCollected() => _onCollected.Invoke();

    public void ShowDescription() => _onShowDescription?.Invoke();
}
