namespace Game.Utils;

/// <summary>Opens a reward window: the block grows, the rewards follow in a cascade, then the prompt to tap.</summary>
public sealed class RewardWindowAnimation : Component
{
    private readonly List<Transform> _rewards = [];

    [Designer] private Signal _animationStarted = new();
    [Designer] private Signal _animationEnded = new();
    [Designer] private Ease _blockShowEase = Ease.Linear;
    [Designer] private Ease _rewardShowEase = Ease.Linear;
    [Designer] private Ease _tapTextShowEase = Ease.Linear;
    [Designer] private float _blockShowTime = 0.5f;
    [Designer] private float _rewardShowTime = 0.5f;
    [Designer] private float _tapTextShowTime = 0.5f;
    [Designer] private Transform _rewardBlock = null!;
    [Designer] private Transform _tapText = null!;
    [Designer] private Transform _rewardContent = null!;
    private TweenSequence? _sequence;

    public void Play()
    {
        _sequence?.Kill();
        _rewardBlock.LocalScale = Vector2.Zero;
        _sequence = Tweens.Sequence(this).Append(_rewardBlock.TweenScale(1, _blockShowTime).WithEase(_blockShowEase));
        for (var i = 0; i < _rewards.Count; i++)
        {
            var reward = _rewards[i];
            var growth = reward.TweenScale(1, _rewardShowTime).WithEase(_rewardShowEase).OnStart(() => reward.Owner.SetActive(true));
            _sequence.Insert((i + 1) * _rewardShowTime / 2, growth);
        }

        _sequence.Append(_tapText.TweenScale(1, _tapTextShowTime).WithEase(_tapTextShowEase)).OnComplete(_animationEnded.Invoke);
    }

    /// <summary>Shows everything at once; completing the sequence also activates the rewards not yet reached.</summary>
    public void SkipAnim()
    {
        if (_sequence is { IsPlaying: true })
            _sequence.Complete();
    }

    protected override void OnEnable()
    {
        _animationStarted.Invoke();

        // The window is filled with its rewards only after it has been activated.
        TimerExtension.NextFrame(this, HideAndPlay);
    }

    private void HideAndPlay()
    {
        _rewards.Clear();
        _rewards.AddRange(_rewardContent.Children.Where(child => !child.Owner.IsDoomed));
        _tapText.LocalScale = Vector2.Zero;
        foreach (var reward in _rewards)
        {
            reward.LocalScale = Vector2.Zero;
            reward.Owner.SetActive(false);
        }

        Play();
    }
}
