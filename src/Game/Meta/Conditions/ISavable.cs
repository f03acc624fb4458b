namespace Game.BetterConditions;

/// <summary>Keeps its state in the preferences, under keys that begin with a prefix chosen by its owner.</summary>
public interface ISavable
{
    void Load(string prefix);
}
