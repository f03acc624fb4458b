namespace Game.CardSys;

/// <summary>Hears the battle's card choices open and close.</summary>
[Listener]
public interface ILevelCardListener
{
    /// <summary>A choice opened while none was open.</summary>
    void OnCardsSelectStarted();

    /// <summary>A pick closed the choice, and no other was waiting.</summary>
    void OnCardsSelectCompleted();

    /// <summary>A pick was made, and the next waiting choice opened at once.</summary>
    void OnCardsSelectUpdated() { }
}
