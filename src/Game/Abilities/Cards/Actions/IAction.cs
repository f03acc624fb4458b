namespace Game.CardSys;

/// <summary>One thing that a card or a skin does to the battle.</summary>
public interface IAction
{
    void Activate();
}
