namespace Level.SaveSys;

/// <summary>The switch that turns off resuming an interrupted battle.</summary>
[AutoRegistry]
public sealed class SaveSettings : Asset
{
    [Designer] public bool Disabled { get; init; }
}
