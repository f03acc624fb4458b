namespace VexSystem;

/// <summary>The older name of <see cref="Injector.Instance"/>.</summary>
public static class MainInjector
{
    public static Injector Instance => Injector.Instance;
}
