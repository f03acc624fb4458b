/*
 * Fills the text with the stored name at the start and afterwards with each name it is told, taken
 * from the call because storage still holds the old one then.
 */
using Game.Utils;

namespace Game.Ui.Meta;

/// <summary>Shows the player's name and follows its changes.</summary>
public sealed class PlayerNameText : VexBehaviour, IPlayerNameListener, IChecked
{
    [Designer] private TextFormater _textFormater = null!;

    public void OnNameChanged(string newName) => _textFormater.UpdateText(newName);

    void IChecked.Check(ContentCheck check) =>
        check.Require(_textFormater.Get<Label>() is { Literal: true }, "a typed name needs a literal label, or its tags are obeyed");

    protected override void OnStart() => OnNameChanged(PlayerNameField.LoadName());
}
