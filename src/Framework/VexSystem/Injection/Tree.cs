namespace VexSystem;

/// <summary>A tree built depth first, by stepping into a new child and back out of it.</summary>
public sealed class Tree<T>
{
    private Node<T> _current;

    public Tree() => _current = RootNode;

    public Node<T> RootNode { get; } = new(default, null);

    public void Push(T data)
    {
        var node = new Node<T>(data, _current);
        _current.Push(node);
        _current = node;
    }

    public void Back() => _current = _current.Parent ?? RootNode;
}

/// <summary>One entry of a <see cref="Tree{T}"/>; the root has neither data nor parent.</summary>
public sealed class Node<T>(T? data, Node<T>? parent)
{
    private readonly List<Node<T>> _children = [];

    public T? Data { get; } = data;

    public Node<T>? Parent { get; } = parent;

    public IReadOnlyList<Node<T>> Children => _children;

    public void Push(Node<T> node) => _children.Add(node);
}
