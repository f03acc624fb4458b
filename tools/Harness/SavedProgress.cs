using Level;
using Utils.Tutorial;

namespace Harness;

/// <summary>Writes progress into a profile before the game starts.</summary>
public static class SavedProgress
{
    public static void FinishTutorial(this PreferenceStore profile) => profile.SetInt(TutorPoint.KeyOf("Tutorial"), 1);

    /// <summary>Marks the first levels of the catalogue as won.</summary>
    public static void WinLevels(this PreferenceStore profile, int count, int stars = 3)
    {
        for (var level = 0; level < count; level++)
            profile.SetInt(LevelSaveSystem.StarsKey(level), stars);
    }
}
