/*
 * Initialize puts off instantiating the hand's canvas from the settings until the next frame.
 */
using Game.Utils;

namespace Utils.Tutorial;

/// <summary>Makes the run's one pointing hand.</summary>
[AutoRegistry]
public sealed class TutorialSystem : VexSystemBase, IInitializable
{
    [Inject] private readonly TutorialSettings _settings = null!;

    public void Initialize() => TimerExtension.NextFrame(() => _settings.TutorHandCanvas.Instantiate());
}
