namespace Game.Utils;

/// <summary>Plays all the tween animations of its object together, refusing presses until the first of them is done.</summary>
public sealed class AnimationManger : Component, IChecked
{
    [Designer] private bool _useBlocker = true;
    [Designer] private bool _playOnEnable;
    [Designer] private Signal _animationComplete = new();
    // Made when something is first blocked, as the blocking system is made only for those who need it.
    [Inject] private readonly Lazy<BlockingSystem> _blockingSystem = null!;
    private List<TweenAnimation>? _settedAnims;
    private Tween? _delayedPlay;
    private float _delayTime;
    private bool _isBlocking;

    private List<TweenAnimation> Animations => _settedAnims ??= Initialize();

    public void Play()
    {
        _delayedPlay?.Kill();
        Unblock();
        foreach (var animation in Animations)
            animation.Rewind();

        if (_delayTime > 0)
            _delayedPlay = Tweens.Delay(_delayTime, PlayAll, this).Unscaled();
        else
            PlayAll();
    }

    /// <summary>Sets the real seconds that later plays wait, rewound, before they begin.</summary>
    public void SetDelayTime(float delayTime) => _delayTime = delayTime;

    public void ForceStop()
    {
        foreach (var animation in Animations)
            animation.Pause();

        Unblock();
    }

    void IChecked.Check(ContentCheck check) => check.Require(
        !_useBlocker || Get<TweenAnimation>() is not { IsEndless: true }, "an endless first animation would block input for good");

    protected override void OnEnable()
    {
        if (_playOnEnable)
            Play();
    }

    protected override void OnDisable() => Unblock();

    private List<TweenAnimation> Initialize()
    {
        var animations = GetAll<TweenAnimation>();
        if (animations is [var first, ..])
            first.Tween.OnStart(Block).OnComplete(Finish);

        return animations;
    }

    private void PlayAll()
    {
        foreach (var animation in Animations)
            animation.Play();
    }

    private void Finish()
    {
        Unblock();
        _animationComplete.Invoke();
    }

    private void Block()
    {
        if (!_useBlocker || _isBlocking || !IsActiveAndEnabled)
            return;

        _isBlocking = true;
        _blockingSystem.Value.AddBlockingObject(Transform);
    }

    private void Unblock()
    {
        if (_isBlocking)
            _blockingSystem.Value.RemoveBlockingObject(Transform);

        _isBlocking = false;
    }
}
