namespace VexSystem;

/// <summary>Which injected fields of a component a pass fills: the registry's once it is made, its object tree's once wired.</summary>
internal enum FieldPart
{
    All,
    Registry,
    Hierarchy,
}
