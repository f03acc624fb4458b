/*
 * Writes the current level, maximum level and experience at each gain or level-up, and loads them
 * into the ExperienceSystem on resume. Both callbacks ignore their arguments, as Save reads the
 * system itself.
 */
using Game.Battle;

namespace Level.SaveSys;

/// <summary>Records the battle's experience at every gain. It is made first, so it writes before the last step ends the battle.</summary>
[AutoRegistry(-99)]
public sealed class ExperienceSaveSystem : VexSystemBase, IExperienceListener, ISaveListener
{
    [Inject] private readonly ExperienceSystem _experience = null!;
    [Inject] private readonly SaveSettings _saveSettings = null!;

    private ResumeRecord<ExpSaveStruct> Record => new("ExpSaved", _saveSettings);

    public void OnExperienceGained(int currentExp, int maxExp) => Save();

    public void OnLevelUpped(int currentLevel, int maxLevel) => Save();

    public void OnSaveCheck(LevelSettings level, ref bool usable) => Record.Check(ref usable, saved => saved.Fits(level));

    public void OnSaveStartLoading()
    {
        var saved = Record.Read();
        // Without a readable record all fields are 0, and 0 < 0 fails, so nothing is loaded.
        if (saved.CurrentWave < saved.MaxWave)
            _experience.Load(saved.CurrentWave, saved.CurrentExp);
    }

    public void OnSaveDiscarded() => Record.Discard();

    private void Save() => Record.Write(new ExpSaveStruct(_experience.CurrentLvl, _experience.MaxLvl, _experience.CurrentExp));

    private record struct ExpSaveStruct(int CurrentWave, int MaxWave, int CurrentExp)
    {
        /// <summary>
        /// Despite their names, both fields hold experience levels; a saved maximum of 10 does not
        /// fit a battle of 12 waves.
        /// </summary>
        public readonly bool Fits(LevelSettings level) => CurrentWave >= 0 && MaxWave == level.Waves.Length;
    }
}
