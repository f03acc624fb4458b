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
    private int _targetIndex;

    protected override void OnStart()
    {
        scrollRect.OnDragStarted += () => _isDragging = true;
        scrollRect.OnDragEnded += () => _isDragging = false;
        _items = [.. contentPanel.Children.OfType<Box>()];
    }

    protected override void OnUpdate()
    {
        if (_isDragging || _items.Length == 0 || scrollRect.Velocity.Length() > snapSensetivity)
            return;

        scrollRect.Velocity = Vector2.Zero;
        var position = contentPanel.AnchoredPosition;
        _targetIndex = 0;
        for (var i = 1; i < _items.Length; i++)
        {
            if (Math.Abs(position.X + _items[i].LocalPosition.X) < Math.Abs(position.X + _items[_targetIndex].LocalPosition.X))
                _targetIndex = i;
        }

        var x = Maths.Lerp(position.X, -_items[_targetIndex].LocalPosition.X, snapSpeed * Time.Delta);
        contentPanel.AnchoredPosition = position with { X = x };
    }
}
