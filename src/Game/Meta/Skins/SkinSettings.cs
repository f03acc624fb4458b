namespace Game.Meta.SkinSys;

/// <summary>The catalogue of skins, and the one that every player owns.</summary>
[AutoRegistry]
public sealed class SkinSettings : Asset
{
    [Designer] public SkinScriptable DefaultSkin { get; init; } = null!;

    [Designer] public SkinScriptable[] Skins { get; init; } = [];
}
