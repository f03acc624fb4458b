namespace Game.Meta.Ability;

/// <summary>A line in the ability window's list that changes nothing itself.</summary>
[ReflectionClass("AbilityModifiers")]
public sealed class EmptyLevel : DescribedLevel
{
    public override void Activate()
    {
    }
}
