namespace Engine;

/// <summary>The calls that content has bound to a signal; one that fails is logged and the rest are still made.</summary>
public abstract class SignalBase : IReadsItself
{
    [Designer] private CallBinding[] _calls = [];

    public bool HasCalls => _calls.Length > 0;

    private protected abstract Type? ValueType { get; }

    void IReadsItself.Read(ContentNode node, ContentReader reader) => _calls = reader.ReadCalls(node, ValueType);

    private protected void MakeCalls(object? value)
    {
        foreach (var call in _calls)
            Guard.Run((call, value), static state => state.call.Invoke(state.value));
    }
}
