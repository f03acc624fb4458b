/*
 * Subscribes to the record's disposal and then hands the record to the controller, so disposing it
 * detaches it. A record that cannot announce disposal is attached all the same and stays until
 * Detach is called.
 */
namespace VexSystemUtils;

/// <summary>Ties a data record to a controller until the record is disposed.</summary>
public static class DCSExtensions
{
    public static void Attach(this IDataController dataController, IDynamicData data)
    {
        data.TryDisposeSubscribe((_, _) => dataController.Detach(data));
        dataController.AttachInternal(data);
    }

    public static void Detach(this IDataController dataController, IDynamicData data) => dataController.DetachInternal(data);

    public static void Attach<T>(this IDataController<T> dataController, T data) where T : IDynamicData
    {
        // Here the record reaches the controller already typed, without the cast that the untyped
        // overload leads to.
        data.TryDisposeSubscribe((_, _) => dataController.Detach(data));
        dataController.AttachInternal(data);
    }

    public static void Detach<T>(this IDataController<T> dataController, T data) where T : IDynamicData =>
        dataController.DetachInternal(data);
}
