namespace Game.StatSys;

/// <summary>Marks a parameter read that only shows the value, so that no critical hit is rolled.</summary>
public readonly struct UIEvent;
