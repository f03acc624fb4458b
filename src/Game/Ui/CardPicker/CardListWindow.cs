namespace Game.Ui.Gameplay.CardSys;

/// <summary>Marks the window that holds the list of picked cards.</summary>
public sealed class CardListWindow : Component;
