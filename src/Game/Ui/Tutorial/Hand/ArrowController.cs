namespace Utils.Tutorial;

/// <summary>Lets a scene's events direct the hand, which belongs to no scene.</summary>
public sealed class ArrowController : Component
{
    [Designer] private readonly Transform? _target;
    [Designer] private readonly Transform? _targetTwo;
    [Designer] private readonly bool _animateClick;

    private Transform? _newTempTarget;

    private Transform? CurrentTarget => _newTempTarget ?? _target;

    public void Show(Transform? tar) => TutorialHand.Instance?.Show(tar, _animateClick);

    public void Show(int index) => Show(CurrentTarget?.Children[index]);

    public void Show() => Show(_target);

    /// <summary>Each call walks one level deeper.</summary>
    public void SelectChild(int index) => _newTempTarget = CurrentTarget?.Children[index];

    public void Move() => TutorialHand.Instance?.ShowMove(_target, _targetTwo);

    public void Hide() => TutorialHand.Instance?.Hide();
}
