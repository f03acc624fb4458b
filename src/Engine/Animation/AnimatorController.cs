/*
 * Supplies a controller's states, transitions and behaviours, either its own or those of the
 * controller it is based on. A lookup follows _basedOn to the root, and on the way back States
 * lays each level's _clips over the clips it was given, so the replacement nearest to this
 * controller wins. Check reports wrong content, such as names of states that do not exist.
 */
namespace Engine;

/// <summary>A state machine over clips, or another controller's machine with some of the clips replaced.</summary>
public sealed class AnimatorController : Asset, IChecked
{
    [Designer] private AnimatorController? _basedOn;
    [Designer] private Dictionary<string, AnimationClip> _clips = [];
    [Designer] private Dictionary<string, AnimatorState> _states = [];
    [Designer] private AnimatorTransition[] _transitions = [];
    [Designer] private AnimatorBehaviour[] _behaviours = [];

    /// <summary>By name, in the order written.</summary>
    public IReadOnlyDictionary<string, AnimatorState> States => field ??= (_basedOn?.States ?? _states).ToDictionary(
        state => state.Key, state => state.Value with { Clip = _clips.GetValueOrDefault(state.Key) ?? state.Value.Clip });

    public AnimationClip? FirstClip => field ??= States.Values.Select(state => state.Clip).FirstOrDefault(clip => clip is not null);

    internal string EntryState => field ??= States.Keys.First();

    internal AnimatorTransition[] Transitions => _basedOn?.Transitions ?? _transitions;

    internal AnimatorBehaviour[] Behaviours => _basedOn?.Behaviours ?? _behaviours;

    void IChecked.Check(ContentCheck check)
    {
        // This must come first: States calls itself through _basedOn, and in a circle would
        // overflow the stack.
        if (HasEndlessBase())
        {
            check.Fail("basedOn leads in a circle");
            return;
        }

        check.Require(States.Count > 0, "a controller needs a state");
        check.Require(
            _basedOn is null || _states.Count + _transitions.Length + _behaviours.Length == 0,
            "a controller based on another can only replace clips");

        // Some of these names may be null, such as the Next of a state that has none; OfType skips
        // them below.
        var mentioned = _clips.Keys
            .Concat(_states.Values.Select(state => state.Next))
            .Concat(_transitions.SelectMany(transition => new[] { transition.From, transition.To }))
            .Concat(_behaviours.SelectMany(behaviour => behaviour.States));
        foreach (var name in mentioned.OfType<string>().Where(name => !States.ContainsKey(name)))
            check.Fail($"unknown state '{name}'{Spelling.Hint(name, States.Keys)}");
    }

    private bool HasEndlessBase()
    {
        // Add returns false for a controller already met: A based on B based on A stops at A again
        // and gives true, while a chain that ends leaves null and gives false.
        var seen = new HashSet<AnimatorController>();
        var controller = this;
        while (controller is not null && seen.Add(controller))
            controller = controller._basedOn;

        return controller is not null;
    }
}
