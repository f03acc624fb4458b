/*
 * Answers with the authored text whatever the arguments are, so null is fine for them.
 */
using Game.Utils;

namespace Game.Meta.ExtensionSys;

/// <summary>A fixed description.</summary>
public sealed class DescriptionExtension : IExtension, IDescriptionProvider
{
    [Designer] private string _description = "";

    public string GetDescription(DynamicArguments? args) => _description;
}
