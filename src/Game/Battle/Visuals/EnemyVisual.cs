namespace Game.Battle;

/// <summary>Tints a monster with the colours of the status effects on it; the latest weighs most.</summary>
public sealed class EnemyVisual : Component
{
    private readonly List<Color> _appliedColors = [];

    /// <summary>The monster's sprites, the body first.</summary>
    [Designer] public SpriteRenderer[] Visual { get; private set; } = [];

    public void AddColor(Color color)
    {
        _appliedColors.Add(color);
        Recolor();
    }

    public void RemoveColor(Color color)
    {
        _appliedColors.Remove(color);
        Recolor();
    }

    protected override void OnWake() => Require<UnitBase>().OnInitialized += Initialize;

    private void Initialize(UnitData data)
    {
        _appliedColors.Clear();
        Recolor();
    }

    private void Recolor()
    {
        var tint = Color.White;
        foreach (var color in _appliedColors)
            tint = Color.Lerp(tint, color, 0.5f);

        foreach (var renderer in Visual)
            renderer.Color = tint;
    }
}
