namespace Game.Utils;

/// <summary>Makes room for a busy scene's tweens before they are needed.</summary>
public sealed class TweenCapacitySetter : Component
{
    [Designer] private int _tweensCount = 300;
    [Designer] private int _sequencesCount = 500;

    protected override void OnWake() => Tweens.Reserve(_tweensCount + _sequencesCount);
}
