namespace Game.Battle;

/// <summary>Finds a kind of monster by its GUID or by its template.</summary>
public sealed class EnemyCatalogue
{
    private readonly List<EnemyScriptable> _kinds = Content.LoadAll<EnemyScriptable>();

    private static List<EnemyScriptable> Kinds => PerRun<EnemyCatalogue>.Value._kinds;

    public static EnemyScriptable? WithGuid(string guid) => Kinds.Find(kind => kind.GUID == guid);

    public static EnemyScriptable? WithTemplate(UnitBase template) => Kinds.Find(kind => kind.Enemy == template);
}
