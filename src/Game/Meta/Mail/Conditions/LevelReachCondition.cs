using Game.Battle;

namespace Game.Meta.MailSys;

/// <summary>Holds once a stage has been won.</summary>
public sealed class LevelReachCondition : IMailCondition
{
    [Designer] private LevelSettings _stage = null!;

    private LevelSystem _levelSystem = null!;

    public void Initialize() => _levelSystem = Injector.Instance.Require<LevelSystem>();

    public bool Check() => _levelSystem.IsLevelCompleted(_stage);

    public void Dispose()
    {
    }
}
