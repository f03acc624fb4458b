/*
 * Builds the copies in passes that share the counterpart map and the list of originals. CopyShape
 * first makes the objects, poses and unfilled components of all the roots, so a reference from one
 * root to another finds its target whatever their order. CopyMembers then fills each component
 * through CopyValue, which recurses into records, arrays, lists and maps. Components are announced
 * last, in the order they were listed.
 */
using System.Collections;

namespace Engine;

/// <summary>
/// Copies object trees, still asleep: designer members and inline records are copied, references inside the trees
/// follow the copies, and assets and everything outside are shared. The run hears of each record made once it is filled, and of
/// each component once the whole copy is.
/// </summary>
internal sealed class TreeCopier
{
    /// <summary>
    /// Leads from an original object, transform or component to its copy, matched by identity and
    /// not by any equality of their own.
    /// </summary>
    private readonly Dictionary<EngineObject, EngineObject> _counterparts = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> _originals = [];
    private readonly Runtime? _run = Runtime.CurrentOrNull;
    /// <summary>
    /// The component copy now being filled, passed to the run with each record made inside it,
    /// however deeply nested.
    /// </summary>
    private Component _holder = null!;

    public static SceneObject[] Copy(SceneObject[] roots)
    {
        var copier = new TreeCopier();
        var copies = Array.ConvertAll(roots, copier.CopyShape);
        foreach (var original in copier._originals)
        {
            var copy = (Component)copier._counterparts[original];
            copier._holder = copy;
            copier.CopyMembers(original, copy);
        }

        foreach (var original in copier._originals)
            copier._run?.TellMade(copier._counterparts[original], null);

        return copies;
    }

    private SceneObject CopyShape(SceneObject original)
    {
        var copy = new SceneObject(original.Transform.CopyPose(), original.Name, isTemplate: false)
        {
            IsActiveSelf = original.IsActiveSelf,
            Layer = original.Layer,
        };
        _counterparts[original] = copy;
        _counterparts[original.Transform] = copy.Transform;
        // The transform came with CopyPose, so it is left out here and CopyMembers does not fill
        // it.
        foreach (var component in original.Components.Where(component => component != original.Transform))
        {
            var twin = (Component)DesignerType.Of(component.GetType()).Create();
            copy.Attach(twin);
            _counterparts[component] = twin;
            _originals.Add(component);
        }

        // A doomed child gets no counterpart, so a reference to it from within the copy still
        // points at the original.
        foreach (var child in original.Transform.Children.Where(child => !child.Owner.IsDoomed))
            CopyShape(child.Owner).Transform.Attach(copy.Transform);

        return copy;
    }

    private object CopyMembers(object original, object copy)
    {
        foreach (var member in DesignerType.Of(original.GetType()).Members)
            member.Set(copy, CopyValue(member.Get(original)));

        return copy;
    }

    /// <summary>
    /// The order of the arms matters: an array is also an IList, and the list arm's Add would fail
    /// on its fixed size. An engine object without a counterpart is returned as it is, which is how
    /// assets stay shared.
    /// </summary>
    private object? CopyValue(object? value) => value switch
    {
        null or string or Array { Length: 0 } => value,
        EngineObject reference => _counterparts.GetValueOrDefault(reference, reference),
        Array array => CopyArray(array),
        IList list => CopyList(list),
        IDictionary map => CopyMap(map),
        _ when DesignerType.Of(value.GetType()) is { IsRecord: true } record => CopyRecord(value, record.Create()),
        _ => value,
    };

    private object CopyRecord(object original, object copy)
    {
        CopyMembers(original, copy);
        // Records nested in this one were filled and told during CopyMembers, so the run hears of
        // inner ones first.
        _run?.TellMade(copy, _holder);
        return copy;
    }

    private Array CopyArray(Array original)
    {
        // The clone brings the element type and length; each slot is then overwritten with its
        // copied value.
        var copy = (Array)original.Clone();
        for (var i = 0; i < copy.Length; i++)
            copy.SetValue(CopyValue(original.GetValue(i)), i);

        return copy;
    }

    private IList CopyList(IList original)
    {
        // Read-only lists are what collection expressions give interface-typed defaults; nothing can change them.
        if (original.IsReadOnly)
            return original;

        // The same concrete type is made again so that the member can hold it, which takes a
        // parameterless constructor.
        var copy = (IList)Activator.CreateInstance(original.GetType())!;
        foreach (var item in original)
            copy.Add(CopyValue(item));

        return copy;
    }

    private IDictionary CopyMap(IDictionary original)
    {
        var copy = (IDictionary)Activator.CreateInstance(original.GetType())!;
        // Keys are copied too, so a key that is an object in the tree becomes its counterpart.
        foreach (DictionaryEntry entry in original)
            copy.Add(CopyValue(entry.Key)!, CopyValue(entry.Value));

        return copy;
    }
}
