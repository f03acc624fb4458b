/*
 * Flattens the hierarchy into a list of steps and a list of units, each unit naming a contiguous
 * run of steps that is drawn together. Gather has to run before either draw method: it fills both
 * lists and sorts only the units, which refer to steps by index. A visual outside any group is a
 * unit by itself, while a group makes one unit of its subtree, less the groups that break out into
 * units of their own. DrawWorld and DrawScreen split the units between them, so one gathering can
 * serve several views.
 */
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Everything visible in the scene, gathered from the hierarchy and put in draw order.</summary>
internal sealed class DrawList
{
    private readonly List<Step> _steps = new(4096);
    private readonly List<Unit> _units = new(2048);
    private readonly Queue<(DrawGroup Group, bool IsScreenSpace)> _breakouts = new(256);

    private enum StepKind
    {
        Draw,
        BeginScope,
        EndScope,
    }

    public void Gather()
    {
        _steps.Clear();
        _units.Clear();
        var roots = Scenes.Roots;
        for (var i = 0; i < roots.Count; i++)
            GatherLoose(roots[i]);

        CollectionsMarshal.AsSpan(_units).Sort();
    }

    /// <summary>Draws the part of the world that is on the given layers.</summary>
    public void DrawWorld(Painter painter, in Matrix3x2 view, in PixelBounds clip, LayerSet layers)
    {
        foreach (ref readonly var unit in CollectionsMarshal.AsSpan(_units))
        {
            if (!unit.IsScreenSpace && unit.Layer.Overlaps(layers))
                Draw(unit, painter, view, clip);
        }
    }

    public void DrawScreen(Painter painter, in Matrix3x2 view, in PixelBounds clip)
    {
        foreach (ref readonly var unit in CollectionsMarshal.AsSpan(_units))
        {
            if (unit.IsScreenSpace)
                Draw(unit, painter, view, clip);
        }
    }

    private static DrawGroup? GroupOn(SceneObject owner) => owner.Get<DrawGroup>() is { Enabled: true } group ? group : null;

    private static bool IsHidden(SceneObject owner)
    {
        foreach (var component in owner.ComponentSpan)
        {
            if (component.IsActiveAndEnabled && component is IDrawScope { IsHidden: true })
                return true;
        }

        return false;
    }

    private void Draw(in Unit unit, Painter painter, in Matrix3x2 view, in PixelBounds clip)
    {
        painter.Begin(view, clip);
        // Passing the step and painter as an argument lets the lambda be static, so no closure is
        // allocated for each step.
        foreach (ref readonly var step in CollectionsMarshal.AsSpan(_steps).Slice(unit.Start, unit.Count))
            Guard.Run((step, painter), static call => call.step.Run(call.painter));
    }

    /// <summary>Walks objects outside any group, where each visual is sorted on its own.</summary>
    private void GatherLoose(SceneObject owner)
    {
        if (!owner.IsActive)
            return;

        if (GroupOn(owner) is { } outermost)
        {
            // The queue holds nested break-outs until the group around them is finished, as their
            // steps would otherwise land inside its run. A break-out can add more, hence the loop,
            // and the flag hands screen space down from the group it left.
            _breakouts.Enqueue((outermost, false));
            while (_breakouts.TryDequeue(out var next))
                AddGroup(next.Group, next.IsScreenSpace || next.Group.IsScreenSpace);
            return;
        }

        foreach (var component in owner.ComponentSpan)
        {
            if (component is Visual { IsActiveAndEnabled: true } visual)
            {
                // Negative infinity puts a loose visual behind groups of the same order that sort
                // by Y.
                _units.Add(new Unit(visual.Order, float.NegativeInfinity, _steps.Count, 1, owner.Layer, IsScreenSpace: false));
                _steps.Add(new Step(visual, StepKind.Draw, visual.Order, IsInCanvas: false));
            }
        }

        foreach (var child in owner.Transform.ChildSpan)
            GatherLoose(child.Owner);
    }

    private void AddGroup(DrawGroup group, bool isScreenSpace)
    {
        var start = _steps.Count;
        GatherGroup(group, isInCanvas: isScreenSpace, isScreenSpace);
        // Negated so that lower means later: a group at Y -3 has depth 3, one at Y 2 has depth -2,
        // and the first is drawn in front.
        var depth = group.SortByY ? -group.Transform.Position.Y : float.NegativeInfinity;
        // A group with nothing to draw gets no unit. The unit takes the layer of the group's own
        // object, whatever layers its members are on.
        if (_steps.Count > start)
            _units.Add(new Unit(group.Order, depth, start, _steps.Count - start, group.Owner.Layer, isScreenSpace));
    }

    /// <summary>
    /// Sorts a group's steps by their own orders, then stamps them with the group's. An inner group
    /// of order 2 with parts of order 1 and 5 leaves two steps of order 2, and because the outer
    /// sort keeps ties, they stay together, with canvas scopes still paired.
    /// </summary>
    private void GatherGroup(DrawGroup group, bool isInCanvas, bool isScreenSpace)
    {
        var start = _steps.Count;
        isInCanvas |= group.IsCanvas;
        GatherMember(group.Owner, isInCanvas, isScreenSpace);

        // Taken only after gathering, since adding steps can move the list to a new array.
        var steps = CollectionsMarshal.AsSpan(_steps)[start..];
        // Sorting inside a canvas could pull draws out from between the steps that open and close
        // their scope.
        if (!isInCanvas)
            SortKeepingTies(steps);

        // To the group around this one, all its steps are one thing of one order.
        foreach (ref var step in steps)
            step = step with { Order = group.Order };
    }

    /// <summary>
    /// Adds an object's steps so that its scopes enclose its visuals and children: begin A, begin
    /// B, visuals, children, end B, end A. Callers have already checked that the object is active.
    /// </summary>
    private void GatherMember(SceneObject owner, bool isInCanvas, bool isScreenSpace)
    {
        // Skips the whole subtree, including groups that would break out of it.
        if (isInCanvas && IsHidden(owner))
            return;

        var components = owner.ComponentSpan;
        var firstScope = _steps.Count;
        foreach (var component in components)
        {
            if (isInCanvas && component.IsActiveAndEnabled && component is IDrawScope)
                _steps.Add(new Step(component, StepKind.BeginScope, 0, isInCanvas));
        }

        // Without scopes this is one less than firstScope, and the closing loop does nothing.
        var lastScope = _steps.Count - 1;
        foreach (var component in components)
        {
            if (component is Visual { IsActiveAndEnabled: true } visual)
                _steps.Add(new Step(visual, StepKind.Draw, visual.Order, isInCanvas));
        }

        foreach (var child in owner.Transform.ChildSpan)
        {
            if (!child.Owner.IsActive)
                continue;

            if (GroupOn(child.Owner) is not { } group)
                GatherMember(child.Owner, isInCanvas, isScreenSpace);
            else if (group.BreaksOut || group.IsScreenSpace)
                _breakouts.Enqueue((group, isScreenSpace));
            else
                GatherGroup(group, isInCanvas, isScreenSpace);
        }

        for (var scope = lastScope; scope >= firstScope; scope--)
            _steps.Add(_steps[scope] with { Kind = StepKind.EndScope });
    }

    /// <summary>An insertion sort: a group has few parts, and they are mostly in order already.</summary>
    private static void SortKeepingTies(Span<Step> steps)
    {
        for (var sorted = 1; sorted < steps.Length; sorted++)
        {
            for (var i = sorted; i > 0 && steps[i - 1].Order > steps[i].Order; i--)
                (steps[i - 1], steps[i]) = (steps[i], steps[i - 1]);
        }
    }

    private readonly record struct Step(Component Component, StepKind Kind, int Order, bool IsInCanvas)
    {
        public void Run(Painter painter)
        {
            // Set at each step, since the painter is shared and the step before may have left
            // other values.
            painter.IsInCanvas = IsInCanvas;
            painter.Matrix = Component.Transform.WorldMatrix;
            switch (Kind)
            {
                case StepKind.Draw:
                    var visual = (Visual)Component;
                    painter.Material = visual.Material;
                    visual.Draw(painter);
                    break;
                case StepKind.BeginScope:
                    ((IDrawScope)Component).BeginDraw(painter);
                    break;
                default:
                    ((IDrawScope)Component).EndDraw(painter);
                    break;
            }
        }
    }

    /// <summary>A run of steps that is sorted as one: by order, then depth, then place in the hierarchy.</summary>
    private readonly record struct Unit(int Order, float Depth, int Start, int Count, LayerSet Layer, bool IsScreenSpace)
        : IComparable<Unit>
    {
        /// <summary>
        /// No unit is empty, so each has a different Start and no two compare equal; the unstable
        /// Sort therefore still gives one fixed order.
        /// </summary>
        public int CompareTo(Unit other)
        {
            if (Order != other.Order)
                return Order.CompareTo(other.Order);

            return Depth != other.Depth ? Depth.CompareTo(other.Depth) : Start.CompareTo(other.Start);
        }
    }
}
