namespace Game.BetterConditions;

/// <summary>Something authored that watches the game's events between its initialisation and its disposal.</summary>
public interface ICondition : IDisposable
{
    void Initialize();
}
