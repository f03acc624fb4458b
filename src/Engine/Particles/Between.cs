namespace Engine;

/// <summary>A number that is drawn anew for each particle. Content writes one number, or the two ends of a range.</summary>
public record struct Between(float Min, float Max) : IReadsItself
{
    public static implicit operator Between(float value) => new(value, value);

    public readonly float Draw() => Min == Max ? Min : Rng.Cosmetic.Range(Min, Max);

    void IReadsItself.Read(ContentNode node, ContentReader reader)
    {
        if (node is ScalarNode)
            this = reader.Read<float>(node);
        else if (node is ListNode { Items: [var min, var max] })
            this = new Between(reader.Read<float>(min), reader.Read<float>(max));
        else
            reader.Error(node, "expected a number or [min, max]");
    }
}
