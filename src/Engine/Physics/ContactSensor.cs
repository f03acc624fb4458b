namespace Engine;

/// <summary>Remembers what one collider is touching and tells its object's listeners of each touch that begins.</summary>
internal sealed class ContactSensor(Collider collider)
{
    private readonly List<(float Time, Collider Other, int Life)> _begun = [];
    private Dictionary<Collider, (int Life, bool Lasts)> _touches = [];
    private Dictionary<Collider, (int Life, bool Lasts)> _earlierTouches = [];

    public void Forget()
    {
        _touches.Clear();
        _begun.Clear();
    }

    /// <summary>Sweeps the collider's path since the last step against its neighbours' paths.</summary>
    public void Detect(List<Collider> neighbours)
    {
        (_touches, _earlierTouches) = (_earlierTouches, _touches);
        Forget();

        var start = collider.Shape.MovedBy(-collider.Motion);
        foreach (var other in neighbours)
        {
            if (other.Owner == collider.Owner)
                continue;

            var time = Sweep.FirstTouch(start, collider.Motion - other.Motion, other.Shape.MovedBy(-other.Motion));
            if (time == Sweep.Miss)
                continue;

            _touches[other] = (other.Life, Sweep.Overlap(collider.Shape, other.Shape));
            if (!Continues(other, time))
                QueueInOrder(time, other);
        }
    }

    /// <summary>Reports the new touches in the order they happened, skipping any that an earlier report has undone.</summary>
    public void Report()
    {
        for (var i = 0; i < _begun.Count; i++)
        {
            var (_, other, life) = _begun[i];
            if (other.Life == life)
                Tell(other);
        }
    }

    // A shape that has grown may reach back to something it has only just passed through; that is no new touch.
    private bool Continues(Collider other, float time) =>
        _earlierTouches.TryGetValue(other, out var earlier) && earlier.Life == other.Life && (earlier.Lasts || time == 0);

    private void QueueInOrder(float time, Collider other)
    {
        var index = _begun.Count;
        while (index > 0 && _begun[index - 1].Time > time)
            index--;

        _begun.Insert(index, (time, other, other.Life));
    }

    private void Tell(Collider other)
    {
        var components = collider.Owner.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is ITriggerListener listener and Component { IsActiveAndEnabled: true })
                Guard.Run((listener, other), static contact => contact.listener.OnTriggerEnter(contact.other));
        }
    }
}
