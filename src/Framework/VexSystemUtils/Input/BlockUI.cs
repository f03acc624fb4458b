/*
 * Passes designer-bound add and remove calls on to the shared BlockingSystem and keeps its own
 * list of what it added. That list lets ReleaseAll give back on disable or disposal just what this
 * component still holds, leaving the entries of others in place.
 */
namespace VexSystemUtils;

/// <summary>Lets content block and accept objects through events. What it still holds when it is disabled, it releases.</summary>
public sealed class BlockUI : VexBehaviour, IBlockingInterfaceListener
{
    private readonly List<Transform?> _blocked = [];
    private readonly List<Transform?> _accepted = [];

    /// <summary>Which child of the given node is meant; -1 for the node itself.</summary>
    [Designer] private int index = -1;

    [Inject] private readonly BlockingSystem _blockingSystem = null!;

    public void AddBlock(Transform node)
    {
        _blocked.Add(Resolve(node));
        _blockingSystem.AddBlockingObject(Resolve(node));
    }

    public void RemoveBlock(Transform node)
    {
        _blocked.Remove(Resolve(node));
        _blockingSystem.RemoveBlockingObject(Resolve(node));
    }

    public void AddAccept(Transform node)
    {
        _accepted.Add(Resolve(node));
        _blockingSystem.AddAcceptedObject(Resolve(node));
    }

    public void RemoveAccept(Transform node)
    {
        _accepted.Remove(Resolve(node));
        _blockingSystem.RemoveAcceptedObject(Resolve(node));
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ReleaseAll();
    }

    protected override void OnDispose() => ReleaseAll();

    private void ReleaseAll()
    {
        // A node added twice is listed twice and so released twice, matching the count in the
        // shared system. Clearing the lists afterwards lets disposal follow a disable without
        // releasing anything again.
        _blocked.ForEach(node => _blockingSystem.RemoveBlockingObject(node));
        _accepted.ForEach(node => _blockingSystem.RemoveAcceptedObject(node));
        _blocked.Clear();
        _accepted.Clear();
    }

    /// <summary>
    /// Worked out anew at each call, so the children must keep their order between an add and its
    /// removal. An index with no child gives null, which is listed like any other entry.
    /// </summary>
    private Transform? Resolve(Transform node) => index == -1 ? node : node.Children.ElementAtOrDefault(index);
}
