/*
 * Picks the settings asset that tells start-up which modules to load: the first one found in
 * content, or a blank one when there is none.
 */
namespace VexSystem;

/// <summary>Names the code modules whose registered classes are created at start-up.</summary>
[FoundByCode]
public sealed class VexSystemSettings : Asset
{
    private static readonly string[] DefaultModules = ["VexSystem", VexEntry.MainAssemblyName];

    [Designer] private readonly string[] _assembliesToInject = [];

    public static VexSystemSettings Instance => PerRun<Chosen>.Value.Settings;

    /// <summary>
    /// An empty list means the default modules, not no modules.
    /// </summary>
    public IReadOnlyList<string> AssembliesNames => _assembliesToInject.Length > 0 ? _assembliesToInject : DefaultModules;

    private sealed class Chosen
    {
        public VexSystemSettings Settings { get; } = Content.LoadAll<VexSystemSettings>().FirstOrDefault() ?? new();
    }
}
