namespace Game.Battle;

/// <summary>Hears what the player picks on the level-selection screens.</summary>
[Listener]
public interface ILevelListener
{
    void OnLevelSelected(LevelInfo level) { }

    void OnLevelInfoSelected(LevelSettings levelInfo) { }

    void OnLocationChanged(LocationScriptable location) { }
}
