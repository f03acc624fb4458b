namespace VexSystemUtils;

/// <summary>Holds the objects that block input and those that alone accept it. An object added twice needs two removals.</summary>
[AutoRegistry]
public sealed class BlockingSystem : VexSystemBase, IBlockingInterfaceListener
{
    private readonly List<Transform?> _acceptedObjects = [];
    private readonly List<Transform?> _blockingObjects = [];

    public void AddAcceptedObject(Transform? node) => _acceptedObjects.Add(node);

    public void RemoveAcceptedObject(Transform? node) => _acceptedObjects.Remove(node);

    public void AddBlockingObject(Transform? node) => _blockingObjects.Add(node);

    public void RemoveBlockingObject(Transform? node) => _blockingObjects.Remove(node);

    public void OnQueryAcceptingList(ref IEnumerable<Transform?> acceptingObjects) => Append(ref acceptingObjects, _acceptedObjects);

    public void OnQueryBlockingList(ref IEnumerable<Transform?> blockingObjects) => Append(ref blockingObjects, _blockingObjects);

    // The query runs every frame, so the usual case, being the first to answer, must not allocate.
    private static void Append(ref IEnumerable<Transform?> sequence, List<Transform?> nodes) =>
        sequence = sequence is Transform?[] { Length: 0 } ? nodes : sequence.Concat(nodes);
}
