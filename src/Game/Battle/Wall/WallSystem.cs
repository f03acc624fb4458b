namespace Game.Battle;

/// <summary>Says which wall a battle is fought on.</summary>
[AutoRegistry]
public sealed class WallSystem : VexSystemBase
{
    [Inject] private readonly GameSettings _settings = null!;

    public UnitBase GetWall() => _settings.WallTemplate;
}
