/*
 * A press runs Act, which flips IsOn; its setter switches the marks through SetWithoutSignal
 * before raising OnChanged, so listeners see them already updated.
 */
namespace Engine;

/// <summary>A switch that each click flips, showing one mark while on and another while off.</summary>
public sealed class Toggle : Pressable
{
    [Designer] private bool _isOn;
    [Designer] private SceneObject? _onMark;
    [Designer] private SceneObject? _offMark;

    [Designer]
    public Signal<bool> OnChanged { get; private set; } = new();

    public bool IsOn
    {
        get => _isOn;
        set
        {
            // An equal value stops here, so a listener that writes the same state back starts no
            // loop.
            if (_isOn == value)
                return;

            SetWithoutSignal(value);
            OnChanged.Invoke(value);
        }
    }

    public void SetWithoutSignal(bool isOn)
    {
        _isOn = isOn;
        _onMark?.SetActive(isOn);
        _offMark?.SetActive(!isOn);
    }

    protected override void OnWake() => SetWithoutSignal(_isOn);

    private protected override void Act() => IsOn = !IsOn;
}
