namespace VexSystem;

/// <summary>Event channels by listener interface, each made when it is first asked for.</summary>
internal sealed class ChannelSet
{
    private readonly Dictionary<Type, IVexAction> _actions = [];

    public IVexAction? Find(Type type) => _actions.GetValueOrDefault(type);

    public IVexAction Get(Type type)
    {
        if (!_actions.TryGetValue(type, out var channel))
            _actions[type] = channel = IVexAction.Create(type);
        return channel;
    }
}
