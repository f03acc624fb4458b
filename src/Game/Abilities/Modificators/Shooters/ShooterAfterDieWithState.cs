using Game.Battle;

namespace Game.AbilitySys.Modificators;

/// <summary>Shoots from where a monster has died under a status effect that the watched group put on it.</summary>
[ReflectionClass("Modificator/Base")]
public sealed class ShooterAfterDieWithState : TriggeredShooter
{
    [Designer] public StateScriptable CheckingState { get; init; } = null!;

    protected override void Watch()
    {
        if (FindIn<StateApplier>(ActionGroup) is { } applier)
            applier.StateApplied += OnStateApplied;
    }

    private void OnStateApplied(State state)
    {
        if (state.Scriptable == CheckingState)
            state.OnStateEnded += OnStateEnded;
    }

    private void OnStateEnded(IAttackable target, State state)
    {
        state.OnStateEnded -= OnStateEnded;
        TriggerIfDead(target);
    }
}
