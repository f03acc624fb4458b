namespace Game.Utils;

/// <summary>Stops a scroll view once it is slow and eases its nearest item to the origin.</summary>
public sealed class ScrollSnap : Component
{
    [Designer] private float snapSensetivity = 250;
    [Designer] private InfoScrollRect scrollRect = null!;
    [Designer] private Box contentPanel = null!;
    [Designer] private float snapSpeed = 10;

    private Box[] _items = [];
    private bool _isDragging;

    protected override void OnStart()
    {
        scrollRect.OnDragStarted += () => _isDragging = true;
        scrollRect.OnDragEnded += () => _isDragging = false;
        _items = [.. contentPanel.Children.OfType<Box>()];
    }

    protected override void OnUpdate()
    {
        if (_isDragging || scrollRect.Velocity.Length() > snapSensetivity)
            return;

        scrollRect.Velocity = Vector2.Zero;
        var position = contentPanel.AnchoredPosition;
        var target = float.PositiveInfinity;
        foreach (var item in _items)
        {
            // A hidden item keeps the place it last had in the layout.
            if (item.Owner.IsActiveSelf && Math.Abs(position.X + item.LocalPosition.X) < Math.Abs(position.X - target))
                target = -item.LocalPosition.X;
        }

        if (float.IsInfinity(target))
            return;

        var x = Maths.Lerp(position.X, target, snapSpeed * Time.Delta);
        contentPanel.AnchoredPosition = position with { X = x };
    }
}
