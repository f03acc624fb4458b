namespace Engine;

/// <summary>A way from one state, or from any, to another, taken on a trigger or while a float is within bounds.</summary>
public sealed class AnimatorTransition
{
    [Designer] public string? From { get; set; }

    [Designer] public string To { get; set; } = null!;

    [Designer] public string? Trigger { get; set; }

    [Designer] public string? Parameter { get; set; }

    [Designer] public float Above { get; set; } = float.NegativeInfinity;

    [Designer] public float Below { get; set; } = float.PositiveInfinity;

    [Designer] public float Fade { get; set; }

    /// <summary>Whether the transition applies now; if so, its trigger is used up.</summary>
    internal bool TryTake(string state, AnimatorParameters parameters)
    {
        if (From is not null && From != state)
            return false;
        if (Parameter is not null && !IsWithinBounds(parameters.FloatOr(Parameter, 0)))
            return false;

        return Trigger is null ? To != state : parameters.ConsumeTrigger(Trigger);
    }

    private bool IsWithinBounds(float value) => value > Above && value < Below;
}
