namespace Engine;

/// <summary>Code attached to states of a controller. Every animator works on a copy of its own.</summary>
public abstract class AnimatorBehaviour
{
    /// <summary>The names of the states it is attached to.</summary>
    [Designer] public string[] States { get; set; } = [];

    /// <summary>Called when a state starts, at the beginning of any fade into it.</summary>
    public virtual void OnStateEnter(Animator animator, string state)
    {
    }

    /// <summary>Called when a state is over, at the end of any fade out of it.</summary>
    public virtual void OnStateExit(Animator animator, string state)
    {
    }

    internal AnimatorBehaviour Copy() => (AnimatorBehaviour)MemberwiseClone();
}
