namespace VexSystemUtils;

/// <summary>Data that announces its changes.</summary>
public interface IDynamicData
{
    event Action<DynamicArguments?>? DataChanged;
}
