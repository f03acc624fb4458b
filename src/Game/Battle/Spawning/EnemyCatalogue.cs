namespace Game.Battle;

/// <summary>Finds a kind of monster by the GUID under which a battle saved it.</summary>
public sealed class EnemyCatalogue
{
    private readonly Dictionary<string, EnemyScriptable> _kinds = Content.LoadAll<EnemyScriptable>().ToDictionary(kind => kind.GUID);

    public static EnemyScriptable? WithGuid(string guid) => PerRun<EnemyCatalogue>.Value._kinds.GetValueOrDefault(guid);
}
