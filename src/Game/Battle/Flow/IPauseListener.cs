namespace Game.Battle;

/// <summary>Hears the pause menu open and close.</summary>
[Listener]
public interface IPauseListener
{
    void OnShowPause() { }

    void OnClosePause() { }
}
