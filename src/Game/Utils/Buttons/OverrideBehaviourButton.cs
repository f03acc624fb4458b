namespace Game.Utils;

/// <summary>Gives its button other actions for as long as the player has less than is needed.</summary>
public sealed class OverrideBehaviourButton : VexBehaviour
{
    private Button? _button;
    private Signal? _originalActions;
    private int _needValue;
    private int _targetValue;

    [Designer] public Signal OverrideAction { get; private set; } = new();

    public void SetNeedValue(int value)
    {
        _needValue = value;
        Check();
    }

    public void SetTargetValue(int value)
    {
        _targetValue = value;
        Check();
    }

    private void Check()
    {
        _button ??= Require<Button>();
        _originalActions ??= _button.OnClick;
        _button.OnClick = _targetValue < _needValue ? OverrideAction : _originalActions;
    }
}
