namespace Game.Utils;

/// <summary>Raises one signal or the other, by whether the player has as much as is needed.</summary>
public sealed class SplitButton : Component
{
    private int _needValue;
    private int _targetValue;

    [Designer] public Signal ConditionEvent { get; private set; } = new();

    [Designer] public Signal NoConditionEvent { get; private set; } = new();

    public void SetNeedValue(int value) => _needValue = value;

    public void SetTargetValue(int value) => _targetValue = value;

    public void Check() => (_targetValue < _needValue ? NoConditionEvent : ConditionEvent).Invoke();
}
