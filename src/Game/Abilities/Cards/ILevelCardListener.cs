namespace Game.CardSys;

/// <summary>Hears card choices open and close.</summary>
[Listener]
public interface ILevelCardListener
{
    /// <summary>A choice opened while none was open.</summary>
    void OnCardsSelectStarted();

    /// <summary>A pick closed the choice and nothing was queued.</summary>
    void OnCardsSelectCompleted();

    /// <summary>A pick was made and the next queued choice opened at once.</summary>
    void OnCardsSelectUpdated()
    {
    }

    /// <summary>Another choice was earned while one was open.</summary>
    void OnCardsSelectQueued()
    {
    }
}
