/*
 * Works out for the object under a pointer whether input is refused, by gathering accepting and
 * blocking nodes from the listeners at each look. OnObjectChanged stores the verdict and
 * OnCheckBlock hands it back.
 */
namespace VexSystemUtils;

/// <summary>The game's input module: refuses a pointer over anything that the blocking listeners rule out.</summary>
public sealed class VexInputModule : CustomInputModule
{
    private VexAction<IBlockingInterfaceListener> _blockingInterfaceAction = null!;
    private bool _block;

    protected override void OnWake() =>
        _blockingInterfaceAction = VexEventSystem.Instance.GetVexAction<IBlockingInterfaceListener>();

    protected override void OnObjectChanged(SceneObject? newObject)
    {
        // With no object under the pointer, the former verdict stands.
        if (newObject is not null)
            _block = Check(newObject);
    }

    protected override bool OnCheckBlock() => _block;

    /// <summary>
    /// Climbs from the node through its parents, so listing a panel covers everything beneath it.
    /// </summary>
    private static bool Holds(IEnumerable<Transform?> nodes, Transform? node) =>
        node is not null && (nodes.Contains(node) || Holds(nodes, node.Parent));

    private bool Check(SceneObject newObject)
    {
        // Starting from empty arrays lets BlockingSystem put its own list in place without
        // allocating.
        IEnumerable<Transform?> accepted = Array.Empty<Transform?>();
        IEnumerable<Transform?> blocking = Array.Empty<Transform?>();
        _blockingInterfaceAction.Invoke(ref accepted, static (listener, ref nodes) => listener.OnQueryAcceptingList(ref nodes));
        _blockingInterfaceAction.Invoke(ref blocking, static (listener, ref nodes) => listener.OnQueryBlockingList(ref nodes));

        // With nothing accepted, a single blocking entry refuses every object, wherever it sits.
        if (!accepted.Any())
            return blocking.Any();

        // Blocking wins over accepting: a button inside an accepted panel is still refused if the
        // button itself is blocked.
        return Holds(blocking, newObject.Transform) || !Holds(accepted, newObject.Transform);
    }
}
