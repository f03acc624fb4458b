using System.Runtime.InteropServices;

namespace Engine;

/// <summary>A node of the scene: a transform, components and children. A template is such a tree that never wakes.</summary>
public sealed class SceneObject : EngineObject
{
    private readonly List<Component> _components = [];

    /// <summary>Makes an empty, active object; it gets a layout box when asked to or when its parent has one.</summary>
    public SceneObject(string name, Transform? parent = null, bool withBox = false)
        : this(withBox || parent is Box ? new Box() : new Transform(), name, isTemplate: false)
    {
        Transform.Attach(parent);
        RefreshActivity();
    }

    internal SceneObject(Transform transform, string name, bool isTemplate)
    {
        Name = name;
        Transform = transform;
        IsTemplate = isTemplate;
        Attach(transform);
    }

    public Transform Transform { get; }

    public Box Box => Transform as Box ?? throw new InvalidOperationException($"{Path} has no layout box.");

    public IReadOnlyList<Component> Components => _components;

    public LayerSet Layer { get; set; } = LayerSet.Default;

    public bool IsTemplate { get; }

    /// <summary>A helper is destroyed with its parent but is not among its children: no layout, search, copy or walk sees it.</summary>
    public bool IsHelper { get; init; }

    /// <summary>The object's own flag.</summary>
    public bool IsActiveSelf { get; internal set; } = true;

    /// <summary>Whether the object and all its ancestors are active in the running scene.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Whether the object will be destroyed at the end of this frame, or has been.</summary>
    public bool IsDoomed { get; private set; }

    /// <summary>The names from the root down to this object, for messages and tests.</summary>
    public string Path => Transform.Parent is { } parent ? $"{parent.Owner.Path}/{Name}" : Name;

    /// <summary>The components, for walks of the whole scene that change nothing.</summary>
    internal ReadOnlySpan<Component> ComponentSpan => CollectionsMarshal.AsSpan(_components);

    internal bool SurvivesSceneSwap { get; private set; }

    /// <summary>Counts deactivations, so that a routine can tell whether its object was off in between.</summary>
    internal int Deactivations { get; private set; }

    public void SetActive(bool active)
    {
        if (IsActiveSelf == active || !IsAlive)
            return;

        IsActiveSelf = active;
        Transform.Parent?.NoteReshaped();
        RefreshActivity();
    }

    public T Add<T>() where T : Component, new() => (T)Add(new T());

    /// <summary>Adds a component made by the caller, who may so set it up before it wakes.</summary>
    public Component Add(Component component)
    {
        Attach(component);
        if (!IsTemplate)
            Runtime.CurrentOrNull?.TellMade(component, null);

        component.Refresh();
        return component;
    }

    /// <summary>The first component of a class or interface on this object.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>Destroys the object and its descendants at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsTemplate)
            throw new InvalidOperationException($"The template {Path} cannot be destroyed.");
        if (IsDoomed)
            return;

        IsDoomed = true;
        Transform.Parent?.NoteReshaped();
        Runtime.Current.Lifecycle.Doom(this);
    }

    /// <summary>Takes the object out of its scene so that it lives until the run ends.</summary>
    public void KeepAcrossScenes()
    {
        Transform.SetParent(null, keepWorldPose: true);
        SurvivesSceneSwap = true;
    }

    internal void Attach(Component component)
    {
        component.Owner = this;
        _components.Add(component);
    }

    internal void Detach(Component component) => _components.Remove(component);

    /// <summary>Settles the whole subtree's flags before any callback runs, so that each sees the final state.</summary>
    internal void RefreshActivity()
    {
        if (MarkActivity())
            RefreshComponents();
    }

    internal bool MarkActivity() =>
        MarkActivity(IsActiveSelf && !IsTemplate && (Transform.Parent?.Owner.IsActive ?? true));

    internal void RefreshComponents()
    {
        for (var i = 0; i < _components.Count; i++)
            _components[i].Refresh();

        // A callback may move a child away; the walk then starts over, which is harmless, so as to miss none.
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.Children[i];
            if (child.Owner.IsActiveSelf)
                child.Owner.RefreshComponents();
            if (i >= Transform.ChildCount || Transform.Children[i] != child)
                i = -1;
        }
    }

    internal void DestroyNow()
    {
        if (!IsAlive)
            return;

        Disable();
        End();
        Transform.Detach();
    }

    internal void Disable()
    {
        IsDoomed = true;
        IsActiveSelf = false;
        RefreshActivity();
    }

    private bool MarkActivity(bool active)
    {
        if (IsActive == active)
            return false;

        IsActive = active;
        if (!active)
            Deactivations++;

        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.Children[i].Owner;
            child.MarkActivity(active && child.IsActiveSelf);
        }

        return true;
    }

    private void End()
    {
        IsDoomed = true;
        foreach (var helper in Transform.Helpers.ToArray())
            helper.Owner.End();

        foreach (var component in _components.ToArray())
        {
            if (component != Transform)
                component.End();
        }

        foreach (var child in Transform.Children.ToArray())
        {
            if (child.Parent == Transform)
                child.Owner.End();
        }

        Transform.End();
        IsAlive = false;
    }
}
