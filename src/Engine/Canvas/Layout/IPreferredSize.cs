namespace Engine;

/// <summary>A component that knows how much room its box would like. Heights are asked once widths are settled.</summary>
public interface IPreferredSize
{
    /// <summary>Negative when it has no preference on that axis.</summary>
    float PreferredLength(Axis axis);
}
