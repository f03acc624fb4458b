using System.Runtime.InteropServices;

namespace Engine;

/// <summary>An object's place in the hierarchy and its pose. Child order is draw order.</summary>
public class Transform : Component
{
    private readonly List<Transform> _children = [];
    private List<Transform>? _helpers;
    private Vector2 _localPosition;
    private Vector2 _localScale = Vector2.One;
    private Vector2 _localAxis = Vector2.UnitX;
    private float _localRotation;
    private Matrix3x2 _worldMatrix;
    private bool _stale = true;

    // Whether this is one of its parent's children, which a move of the parent must reach; a helper is not.
    private bool _isChild;

    // How many children have an up-to-date pose. A stale transform has none, and a move need not visit a crowd of children that
    // nobody has looked at since they last went stale.
    private int _freshChildren;

    internal Transform()
    {
    }

    /// <summary>Raised when the world pose goes out of date, and not again until <see cref="WorldMatrix"/> has been read.</summary>
    internal event Action? Moved;

    /// <summary>
    /// Raised when an up-to-date pose, or one above it, is set to what it already was: whatever catches up on a move can
    /// still do so, though nothing moved.
    /// </summary>
    internal event Action? Kept;

    /// <summary>Raised when the box or a child is resized, or a child comes, goes, is reordered, switched or doomed.</summary>
    internal event Action? Reshaped;

    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => _children;

    public int ChildCount => _children.Count;

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;

            Parent._children.Remove(this);
            Parent._children.Insert(Math.Clamp(value, 0, Parent.ChildCount), this);
            Parent.NoteReshaped();
        }
    }

    public virtual Vector2 LocalPosition
    {
        get => _localPosition;
        set
        {
            // A crowd at the wall is set every frame where it stands: its pose, and that of its children, are still good.
            if (value.HasSameBits(_localPosition))
            {
                if (!_stale)
                    Keep();

                return;
            }

            _localPosition = value;
            Invalidate();
        }
    }

    public float LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            _localAxis = Maths.Direction(value);
            Invalidate();
        }
    }

    public Vector2 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            Invalidate();
        }
    }

    public Vector2 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public float Rotation
    {
        get => _localRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    /// <summary>The product of this scale and all the ancestors'.</summary>
    public Vector2 WorldScale => _localScale * (Parent?.WorldScale ?? Vector2.One);

    /// <summary>The world direction of the local x axis.</summary>
    public Vector2 Right
    {
        get => Maths.Direction(Rotation);
        set => Rotation = value.Angle();
    }

    /// <summary>The world direction of the local y axis.</summary>
    public Vector2 Up
    {
        get => Maths.Direction(Rotation + 90);
        set => Rotation = value.Angle() - 90;
    }

    public ref readonly Matrix3x2 WorldMatrix
    {
        get
        {
            if (_stale)
                Recompute();

            return ref _worldMatrix;
        }
    }

    /// <summary>The children, for walks of the whole scene that change nothing.</summary>
    internal ReadOnlySpan<Transform> ChildSpan => CollectionsMarshal.AsSpan(_children);

    internal IReadOnlyList<Transform> Helpers => _helpers ?? (IReadOnlyList<Transform>)[];

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>A world point in this transform's space; the origin when the transform is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    public void SetParent(Transform? parent, bool keepWorldPose = false)
    {
        if (parent == Parent)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Owner.Path} cannot become its own descendant.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Detach();
        Attach(parent);
        if (keepWorldPose)
        {
            (Position, Rotation) = (position, rotation);
            var parentScale = parent?.WorldScale ?? Vector2.One;
            if (parentScale.X != 0 && parentScale.Y != 0)
                LocalScale = scale / parentScale;
        }

        Owner.RefreshActivity();
    }

    public void MoveToBack() => SiblingIndex = 0;

    /// <summary>Whether this is the given transform or one of its descendants.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The descendant at a path of child names such as "Body/Head".</summary>
    public Transform? Find(string path)
    {
        var node = this;
        foreach (var name in path.Split('/'))
            node = node?._children.Find(child => child.Name == name);

        return node;
    }

    internal void Attach(Transform? parent)
    {
        Parent = parent;
        if (parent is not null && Owner.IsHelper)
        {
            (parent._helpers ??= []).Add(this);
        }
        else if (parent is not null)
        {
            parent._children.Add(this);
            _isChild = true;
            parent._freshChildren += _stale ? 0 : 1;
            parent.NoteReshaped();
        }
        else if (!Owner.IsTemplate)
        {
            Runtime.Current.Stage.AddRoot(Owner);
        }

        Invalidate();
    }

    internal void Detach()
    {
        if (Parent is null)
        {
            Runtime.Current.Stage.RemoveRoot(Owner);
            return;
        }

        (Owner.IsHelper ? Parent._helpers! : Parent._children).Remove(this);
        if (_isChild)
            Parent._freshChildren -= _stale ? 0 : 1;

        _isChild = false;
        Parent.NoteReshaped();
        Parent = null;
    }

    internal void NoteReshaped() => Reshaped?.Invoke();

    /// <summary>A transform with the same local pose and no place in any hierarchy.</summary>
    internal virtual Transform CopyPose() =>
        new() { LocalPosition = LocalPosition, LocalRotation = LocalRotation, LocalScale = LocalScale };

    private protected void Invalidate()
    {
        // Descendants of a stale transform are stale already.
        if (_stale)
            return;

        _stale = true;
        if (_isChild)
            Parent!._freshChildren--;

        Moved?.Invoke();
        if (_freshChildren == 0)
            return;

        foreach (var child in _children)
            child.Invalidate();
    }

    // Reaches those that a move would have made stale, as a move would.
    private void Keep()
    {
        Kept?.Invoke();
        if (_freshChildren == 0)
            return;

        foreach (var child in _children)
        {
            if (!child._stale)
                child.Keep();
        }
    }

    private void Recompute()
    {
        var (x, y, position) = (_localAxis * _localScale.X, _localAxis * _localScale.Y, LocalPosition);
        var local = new Matrix3x2(x.X, x.Y, -y.Y, y.X, position.X, position.Y);
        _worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
        _stale = false;
        if (_isChild)
            Parent!._freshChildren++;
    }
}
