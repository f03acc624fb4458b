namespace VexSystemUtils;

/// <summary>An event with a value that the designer binds to a list of calls; one that fails never stops the others.</summary>
public sealed class VexEvent<T>(params EventData<T>[] events) : IReadsItself
{
    [Designer] private EventData<T>[] _events = events;

    public VexEvent() : this([])
    {
    }

    public void Invoke(T value)
    {
        foreach (var call in _events)
            Guard.Run((call, value), static raise => raise.call.Invoke(raise.value));
    }

    void IReadsItself.Read(ContentNode node, ContentReader reader)
    {
        try
        {
            _events = Array.ConvertAll(reader.ReadCalls(node, typeof(T)), EventDataReader.From<T>);
        }
        catch (NotSupportedException problem)
        {
            reader.Error(node, problem.Message);
        }
    }
}
