namespace Game.Utils;

/// <summary>Slides its box in and out sideways, showing and hiding the parent panel; presses are refused while it leaves.</summary>
public sealed class ShowSlideAnimate : VexBehaviour
{
    [Designer] private SlideAnimationSettings _settings = null!;
    [Inject] private readonly BlockingSystem _blockingSystem = null!;
    private bool _state;
    private bool _isBlocking;
    private Tween? _slide;

    private SceneObject Panel => Transform.Parent!.Owner;

    public void Show(bool right)
    {
        if (_state)
            return;

        _state = true;
        Unblock();
        Panel.SetActive(true);
        Box.AnchoredPosition = Box.AnchoredPosition with { X = HiddenX(right) };
        SlideTo(0);
    }

    public void Hide(bool right)
    {
        if (!_state)
            return;

        _state = false;
        Block();
        SlideTo(HiddenX(right)).OnComplete(FinishHiding);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Unblock();
    }

    private float HiddenX(bool right) => right ? _settings.Position : -_settings.Position;

    // Ending the slide before keeps a hide that was overtaken by a show from switching the panel off.
    private Tween SlideTo(float x)
    {
        _slide?.Kill();
        return _slide = Box.TweenAnchoredX(x, _settings.Duration).WithEase(_settings.Ease);
    }

    private void FinishHiding()
    {
        Panel.SetActive(false);
        Unblock();
    }

    private void Block()
    {
        _isBlocking = IsActiveAndEnabled;
        if (_isBlocking)
            _blockingSystem.AddBlockingObject(Transform);
    }

    private void Unblock()
    {
        if (_isBlocking)
            _blockingSystem.RemoveBlockingObject(Transform);

        _isBlocking = false;
    }
}
