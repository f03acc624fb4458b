using Game.AbilitySys;

namespace Game.Meta.Ability;

/// <summary>How far one ability has been upgraded, and the books held towards its next level.</summary>
public sealed class Stats
{
    private VexAction<IAbilityStatsSystemListener> _listeners = null!;

    public event Action<Stats>? Changed;

    /// <summary>0 for an ability never upgraded; the screens show one more.</summary>
    public int CurrentLevel { get; private set; }

    public int Books { get; private set; }

    /// <summary>Whether the last level that brings something has been reached, so there is nothing left to buy.</summary>
    public bool IsAtTop => CurrentLevel >= (Ability.Levels is [.., var last] ? last.Level : 0);

    [NotSaved] public AbilityScriptable Ability { get; private set; } = null!;

    public void LevelUp()
    {
        CurrentLevel++;
        Changed?.Invoke(this);
        _listeners.Invoke(listener => listener.OnAbilityUpgraded(Ability, this));
    }

    public void AddBooks(int amount)
    {
        Books = Maths.AddCapped(Books, amount);
        Changed?.Invoke(this);
    }

    public void SpendBooks(int amount) => AddBooks(-amount);

    internal static Stats NewFor(AbilityScriptable ability) => new() { Books = ability.DefaultBookCount };

    internal void Attach(AbilityScriptable ability, VexAction<IAbilityStatsSystemListener> listeners)
    {
        Books = Math.Max(Books, 0);
        Ability = ability;
        _listeners = listeners;
    }
}
