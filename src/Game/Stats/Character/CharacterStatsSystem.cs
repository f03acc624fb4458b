namespace Game.StatSys;

/// <summary>Owns the character's stats and announces their changes to the rest of the game.</summary>
[AutoRegistry]
public sealed class CharacterStatsSystem : VexSystemBase, IInitializable
{
    [Inject] private readonly CharacterStatsSettings _settings = null!;

    public CharacterStats CharacterStats { get; } = new();

    public void Initialize()
    {
        CharacterStats.Initialize(_settings);
        CharacterStats.Changed += OnChangedStats;
    }

    private static void OnChangedStats(CharacterStats stats) =>
        GetVexAction<ICharacterSystemListener>().Invoke(stats, static (listener, s) => listener.OnCharacterStatsChanged(s));
}
