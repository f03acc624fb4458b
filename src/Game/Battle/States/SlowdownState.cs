/*
 * Adds its share to the target's move resistance and reload on start, and adds the negative on
 * end, so overlapping effects of different kinds can end in any order.
 */
namespace Game.Battle;

/// <summary>Slows the target's walk and its reload by the same share. Different slow-downs add up.</summary>
[ReflectionClass("State")]
public sealed class SlowdownState : State, IChecked
{
    [Designer] private readonly float _slowdownMultiplier;

    public override void StartEffect(IAttackable target, float effectTime, DynamicArguments? args)
    {
        base.StartEffect(target, effectTime, args);
        SlowBy(_slowdownMultiplier);
    }

    public override void EndEffect()
    {
        base.EndEffect();
        SlowBy(-_slowdownMultiplier);
    }

    public void Check(ContentCheck check) => check.Require(_slowdownMultiplier is >= 0 and <= 1, "a slow-down lies between 0 and 1");

    private void SlowBy(float share)
    {
        // Without a move component the reload is left alone too, at the start and the end alike.
        if (PartOfTarget<EnemyMove>() is not { } move)
            return;

        move.AddResistance(share);
        move.Get<EnemyAttack>()?.ChangeReloadMultiply(share);
    }
}
