namespace Game.AbilitySys.Shooter;

/// <summary>The row of places along the wall where the turrets of new abilities rise.</summary>
public sealed class AbilitySpawnPoints : VexBehaviour, IAbilitySystemListener, IChecked
{
    private const float ScreenMargin = 0.1f;

    /// <summary>This object's children, in the order in which they are taken.</summary>
    [Designer] private readonly Transform[] _spawnPoints = [];

    /// <summary>How far from the centre line the row may reach.</summary>
    [Designer] private readonly float _maxStretchSize = 3;

    [Inject] private readonly AbilitySystem _abilitySystem = null!;

    public void OnAbilityRegisterStarted(IAbility ability)
    {
        // The hero carries the first ability, even one that stands on the wall when another skin picks it up.
        if (ability.Scriptable.AbilityVisual is not { } template || _abilitySystem.ActiveAbilities.Count == 1)
            return;

        var point = Array.Find(_spawnPoints, point => point.ChildCount == 0)
            ?? throw new InvalidOperationException($"The wall has no place left for {ability.Scriptable.Name}.");
        var shooter = template.Instantiate(point);
        shooter.Initialize(ability);
        VexEventSystem.Instance.GetVexAction<IShooterSpawnListener>(listener => listener.OnShooterSpawned(ability.Scriptable, shooter));
    }

    void IChecked.Check(ContentCheck check) => check.Require(_spawnPoints.Length >= 2, "A row needs at least two points.");

    protected override void OnInitialize()
    {
        var left = MathF.Max(Camera.Main.ViewportToWorld(new Vector2(ScreenMargin, 0)).X, -_maxStretchSize);
        var right = MathF.Min(Camera.Main.ViewportToWorld(new Vector2(1 - ScreenMargin, 0)).X, _maxStretchSize);
        for (var i = 0; i < _spawnPoints.Length; i++)
        {
            var point = Transform.Children[i];
            point.Position = point.Position with { X = Maths.Lerp(left, right, i / (_spawnPoints.Length - 1f)) };
        }
    }
}
