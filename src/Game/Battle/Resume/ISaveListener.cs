using Game.Battle;

namespace Level.SaveSys;

/// <summary>Keeps or shows one piece of an interrupted battle.</summary>
[Listener]
public interface ISaveListener
{
    /// <summary>The level has started afresh: restore now.</summary>
    void OnSaveStartLoading() { }

    /// <summary>Every listener has restored its piece.</summary>
    void OnSaveLoaded() { }

    /// <summary>Asked before a resume; a listener whose record is unreadable or does not fit the level says no.</summary>
    void OnSaveCheck(LevelSettings level, ref bool usable) { }

    /// <summary>The battle has ended or cannot be resumed: delete the record.</summary>
    void OnSaveDiscarded() { }
}
