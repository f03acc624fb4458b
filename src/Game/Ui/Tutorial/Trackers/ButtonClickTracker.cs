namespace Utils.Tutorial.Common;

/// <summary>Reports a button's presses for as long as it is told to.</summary>
public sealed class ButtonClickTracker : Component
{
    [Designer] private readonly Button _button = null!;
    [Designer] private readonly Signal _onButtonClick = new();

    public void StartTrack() => _button.OnClick.AddListener(_onButtonClick.Invoke);

    public void EndTrack() => _button.OnClick.RemoveListener(_onButtonClick.Invoke);
}
