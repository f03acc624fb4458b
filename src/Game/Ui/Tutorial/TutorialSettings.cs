namespace Utils.Tutorial;

/// <summary>Names the canvas that carries the pointing hand.</summary>
[AutoRegistry]
public sealed class TutorialSettings : Asset
{
    [Designer] public SceneObject TutorHandCanvas { get; init; } = null!;
}
