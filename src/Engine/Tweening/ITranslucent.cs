namespace Engine;

/// <summary>Something with an opacity that tweens and clips may change.</summary>
public interface ITranslucent
{
    float Alpha { get; set; }
}
