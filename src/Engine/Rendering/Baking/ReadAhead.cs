using System.Collections.Concurrent;

namespace Engine;

/// <summary>
/// Parses pictures on a spare thread before they are wanted. Parsing is most of what a first showing costs, and would make
/// a battle stutter when the wall first cracks.
/// </summary>
internal sealed class ReadAhead : IDisposable
{
    private readonly BlockingCollection<SpriteArt> _waiting = [];
    private Thread? _thread;
    private volatile bool _isStopping;

    public void Add(SpriteArt art)
    {
        _waiting.Add(art);
        if (_thread is not null)
            return;

        _thread = new Thread(Work) { Name = "Art read-ahead", IsBackground = true, Priority = ThreadPriority.Lowest };
        _thread.Start();
    }

    public void Dispose()
    {
        _isStopping = true;
        _waiting.CompleteAdding();
        _thread?.Join();
        _waiting.Dispose();
    }

    private void Work()
    {
        foreach (var art in _waiting.GetConsumingEnumerable().TakeWhile(_ => !_isStopping))
        {
            try
            {
                art.Parse();
            }
            catch (InvalidDataException)
            {
                // A broken picture is reported if it is ever drawn.
            }
        }
    }
}
