/*
 * Maps each target to its records, keyed by their exact run-time class. Attaching subscribes to
 * the disposal of both sides and then tells the listeners: a disposed record removes its own
 * entry, while a disposed target drops its whole map and disposes the records in it.
 */
using System.Diagnostics.CodeAnalysis;

namespace VexSystemUtils;

/// <summary>Attaches observable records to any object, one of each class, until the object or the record is disposed.</summary>
[AutoRegistry]
public sealed class DataAttachmentSystem : VexSystemBase
{
    private readonly Dictionary<object, Dictionary<Type, Attachment>> _dynamicData = [];

    /// <returns>False when the target already holds a record of this class, which then stays.</returns>
    public bool AttachDynamicData(object target, IDynamicData dynamicData)
    {
        if (!_dynamicData.TryGetValue(target, out var attachments))
        {
            _dynamicData[target] = attachments = [];
            // Runs only when the target gets a new map; detaching single records leaves the map in
            // place, even empty, so later attachments do not subscribe again.
            target.TryDisposeSubscribe((_, _) => DetachAllDynamicData(target));
        }

        // The handler is stored with the record because unsubscribing needs the same delegate.
        var attachment = new Attachment(dynamicData, (_, _) => DetachDynamicData(target, dynamicData));
        // Comes before subscribing and announcing, so a refused record gets no handler and no
        // listener hears of it.
        if (!attachments.TryAdd(dynamicData.GetType(), attachment))
            return false;

        dynamicData.TryDisposeSubscribe(attachment.OnDisposed);
        GetVexAction<IDASListener>(listener => listener.OnDataAttachment(target, dynamicData));
        return true;
    }

    public bool TryGetDynamicData<T>(object target, [NotNullWhen(true)] out T? dynamicData) where T : class, IDynamicData
    {
        // Asking by a base class finds nothing, since the key is the record's own class.
        dynamicData = (T?)_dynamicData.GetValueOrDefault(target)?.GetValueOrDefault(typeof(T))?.Data;
        return dynamicData != null;
    }

    public void DetachDynamicData(object target, IDynamicData dynamicData) => DetachDynamicData(target, dynamicData.GetType());

    public void DetachDynamicData<T>(object target) where T : IDynamicData => DetachDynamicData(target, typeof(T));

    public void DetachDynamicData(object target, Type type)
    {
        if (_dynamicData.TryGetValue(target, out var attachments) && attachments.Remove(type, out var attachment))
            attachment.Data.TryDisposeUnsubscribe(attachment.OnDisposed);
    }

    /// <summary>Forgets the target and disposes its records.</summary>
    public void DetachAllDynamicData(object target)
    {
        // The target is removed first: disposing a record calls back into DetachDynamicData, which
        // then finds no map and cannot change the one being enumerated below.
        if (!_dynamicData.Remove(target, out var attachments))
            return;

        foreach (var attachment in attachments.Values)
            (attachment.Data as IDisposable)?.Dispose();
    }

    private sealed record Attachment(IDynamicData Data, PreDisposeDelegate OnDisposed);
}
