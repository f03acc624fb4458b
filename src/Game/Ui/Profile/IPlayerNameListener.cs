namespace Game.Ui.Meta;

/// <summary>Hears the player's new name, just before it is stored.</summary>
[Listener]
public interface IPlayerNameListener
{
    void OnNameChanged(string newName);
}
