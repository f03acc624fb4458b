/*
 * Entering a state draws a name by weight and cross-fades to it, and _crossFadingFrom then blocks
 * further draws until the state being left reports its exit. With _disableRepetitions, _lastState
 * keeps the latest pick out of the next draw.
 */
namespace Game.Utils;

/// <summary>On entering its state, fades on to one of several others, picked at random by weight.</summary>
public sealed class AnimationBehaviour : AnimatorBehaviour
{
    [Designer] private float _crossfadeTime = 0.1f;
    [Designer] private List<StateWeight> _statesWithWeights = [];
    [Designer] private bool _disableRepetitions;
    private string? _lastState;
    private string? _crossFadingFrom;

    public override void OnStateEnter(Animator animator, string state)
    {
        if (_crossFadingFrom is not null || _statesWithWeights.Count == 0)
            return;

        var picked = Pick();
        if (_disableRepetitions)
            _lastState = picked;
        if (picked == state)
            return;

        animator.CrossFade(picked, _crossfadeTime);
        _crossFadingFrom = state;
    }

    public override void OnStateExit(Animator animator, string state)
    {
        if (state == _crossFadingFrom)
            _crossFadingFrom = null;
    }

    private string Pick()
    {
        // _lastState stays null while repetitions are allowed, so nothing is filtered out. If the
        // filter leaves nothing, as with a single name, the whole list is used.
        var candidates = _statesWithWeights.FindAll(entry => entry.Name != _lastState);
        if (candidates.Count == 0)
            candidates = _statesWithWeights;

        var draw = Rng.Cosmetic.Range(0, candidates.Sum(WeightOf));
        var sum = 0f;
        foreach (var candidate in candidates)
        {
            sum += WeightOf(candidate);
            // With weights 1 and 3 the draw spans 0 to 4: 0.5 picks the first, 2.5 the second.
            if (draw <= sum)
                return candidate.Name;
        }

        return candidates[0].Name;
    }

    private static float WeightOf(StateWeight entry) => MathF.Max(entry.Weight, 0);
}
