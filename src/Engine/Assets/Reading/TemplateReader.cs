/*
 * Builds a template from the top down: Read makes an object, attaches it to its parent, applies
 * the entries in the order written and calls itself for the children. Components are created and
 * attached on the way, but their values are only queued with FillLater. A '#Name' in them is
 * looked for among the transforms of the tree, so filling them at once would miss objects that
 * come further down the document.
 */
namespace Engine;

/// <summary>Builds the objects and components of a template; their members are filled once the whole tree stands.</summary>
internal sealed class TemplateReader(ContentReader reader)
{
    /// <summary>
    /// Serves only the spelling hint; the switch in Read decides what is accepted. A new key
    /// belongs in both.
    /// </summary>
    private static readonly string[] s_keys = ["active", "layer", "position", "rotation", "scale", "box", "components", "children"];

    public SceneObject Read(string name, MapNode document, Transform? parent)
    {
        var made = new SceneObject(ReadTransform(document, parent), name, isTemplate: true);
        made.Transform.Attach(parent);
        foreach (var (key, value) in document.Entries)
        {
            switch (key.Text)
            {
                case "active":
                    made.IsActiveSelf = reader.Read<bool>(value);
                    break;
                case "layer":
                    made.Layer = reader.Read<LayerSet>(value);
                    break;
                // Must stay above the plain 'position' case, which would otherwise take the entry
                // and set the position of a box.
                case "position" when made.Transform is Box:
                    reader.Error(key, "the position of an object with a box goes inside 'box'");
                    break;
                case "position":
                    made.Transform.LocalPosition = reader.Read<Vector2>(value);
                    break;
                case "rotation":
                    made.Transform.LocalRotation = reader.Read<float>(value);
                    break;
                case "scale":
                    made.Transform.LocalScale = reader.Read<Vector2>(value);
                    break;
                case "components":
                    ReadComponents(made, value);
                    break;
                case "children":
                    foreach (var child in ((MapNode)value).Entries)
                        Read(child.Key.Text, (MapNode)child.Value, made.Transform);
                    break;
                // ReadTransform has used 'box' before the loop began, so it is passed over here
                // without an error.
                case not "box":
                    reader.Error(key, $"an object has no '{key.Text}'{Spelling.Hint(key.Text, s_keys)}");
                    break;
            }
        }

        return made;
    }

    /// <summary>Inside a box, an object that says nothing of its place fills its parent.</summary>
    private Transform ReadTransform(MapNode document, Transform? parent)
    {
        // A box that is none counts as absent, and one that cannot be read falls back to a default
        // shape, so the object still gets a box.
        if (document["box"] is { IsNone: false } box)
            return (reader.Read<BoxShape>(box) ?? new BoxShape()).MakeBox();

        // A written position opts out of filling: under a box, an object with 'position' and no
        // 'box' gets a plain transform, which the position is then applied to.
        return parent is Box && document["position"] is null ? BoxShape.Filling.MakeBox() : new Transform();
    }

    private void ReadComponents(SceneObject owner, ContentNode node)
    {
        if (node is not MapNode && !node.IsBlank)
            reader.Error(node, "expected component types and their members");

        // A component whose value is none is left out altogether, while a blank value still makes
        // one.
        foreach (var (key, value) in (node as MapNode)?.Entries.Where(entry => !entry.Value.IsNone) ?? [])
        {
            // Only the first word names the class, so the keys 'Light left' and 'Light right'
            // would make two components of one class Light.
            if (reader.Create(key, reader.FindType(key, key.Text.Split(' ')[0], typeof(Component))) is not Component component)
                continue;

            if (component is Transform)
            {
                reader.Error(key, "every object has its transform already; use 'position' or 'box'");
                continue;
            }

            owner.Attach(component);
            reader.FillLater(component, value, owner);
        }
    }
}
