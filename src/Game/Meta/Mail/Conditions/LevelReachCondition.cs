/*
 * Asks LevelSystem about the authored stage at each Check and keeps no result, so Initialize and
 * Dispose have nothing to do.
 */
using Game.Battle;

namespace Game.Meta.MailSys;

/// <summary>Holds once a stage has been won.</summary>
public sealed class LevelReachCondition : IMailCondition
{
    [Designer] private LevelSettings _stage = null!;

    [Inject] private readonly LevelSystem _levelSystem = null!;

    public void Initialize()
    {
    }

    public bool Check() => _levelSystem.IsLevelCompleted(_stage);

    public void Dispose()
    {
    }
}
