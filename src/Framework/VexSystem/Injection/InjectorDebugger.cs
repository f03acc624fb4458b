namespace VexSystem;

/// <summary>Records which injection caused which, as a tree.</summary>
public sealed class InjectorDebugger : IInjectorDebugger
{
    public Tree<object> Tree { get; } = new();

    public void StartInjection(object instance) => Tree.Push(instance);

    public void EndInjection(object instance) => Tree.Back();
}
