namespace VexSystemUtils;

/// <summary>Names the objects that may, or may not, be pressed just now; each listener lengthens the sequence it is handed.</summary>
[Listener]
public interface IBlockingInterfaceListener
{
    void OnQueryAcceptingList(ref IEnumerable<Transform?> acceptingObjects)
    {
    }

    void OnQueryBlockingList(ref IEnumerable<Transform?> blockingObjects)
    {
    }
}
