namespace Game.Battle;

/// <summary>Travels in the arguments of a blocked hit with the word to show for it.</summary>
public readonly record struct DodgeStruct(string Text);
