namespace Game.Battle;

/// <summary>The root of a monster, the wall or the hero. One object lives many lives, each begun by <see cref="Initialize"/>.</summary>
public sealed class UnitBase : Component
{
    [Designer] private readonly float _radius;

    private Vector2 _defaultSize;

    /// <summary>The unit's components reset themselves on this.</summary>
    public event Action<UnitData>? OnInitialized;

    [Designer] public Signal OnSpawned { get; private set; } = new();

    public float Radius => _radius * Scale;

    /// <summary>The product of every <see cref="SetScale"/> of this life.</summary>
    public float Scale { get; private set; } = 1;

    public EnemyScriptable? Scriptable { get; private set; }

    /// <summary>Whether its death counts towards the battle's experience.</summary>
    public bool ContainsExp { get; set; }

    public void SetScriptable(EnemyScriptable? scriptable) => Scriptable = scriptable;

    /// <summary>Starts a new life. Call it once the unit is placed, and before scaling it.</summary>
    public void Initialize(UnitData data = default)
    {
        OnInitialized?.Invoke(data);
        OnSpawned.Invoke();
        Transform.LocalScale = _defaultSize;
        Scale = 1;
    }

    public void SetScale(float scale)
    {
        Transform.LocalScale *= scale;
        Scale *= scale;
    }

    protected override void OnWake() => _defaultSize = Transform.LocalScale;
}
