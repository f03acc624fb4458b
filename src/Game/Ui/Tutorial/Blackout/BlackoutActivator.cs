/*
 * Resolves a target from the scene's settings or from a call and hands it to the blackout screen.
 * The plain Activate uses _targetTransform, while the indexed one starts from CurrentTarget, which
 * SelectChild can move down.
 */
namespace Utils.Tutorial;

/// <summary>Lets a scene's events pick what the blackout leaves lit.</summary>
public sealed class BlackoutActivator : Component
{
    [Designer] private readonly Image? _target;
    [Designer] private readonly Transform? _targetTransform;
    [Designer] private readonly BlackoutScreen _blackoutScreen = null!;

    private Transform? _newTempTarget;

    private Transform? CurrentTarget => _newTempTarget ?? _target?.Transform;

    public void Activate() => Fade(_targetTransform);

    public void Activate(int id) => Fade(CurrentTarget?.Children[id]);

    public void Activate(Image tr) => Fade(tr.Transform);

    /// <summary>Each call walks one level deeper.</summary>
    public void SelectChild(int index) => _newTempTarget = CurrentTarget?.Children[index];

    public void Deactivate() => _blackoutScreen.Unfade();

    /// <summary>
    /// A missing target throws with the owner's path, before the screen has begun to darken.
    /// </summary>
    private void Fade(Transform? target) =>
        _blackoutScreen.Fade(target ?? throw new InvalidOperationException($"{Owner.Path} has nothing to highlight."));
}
