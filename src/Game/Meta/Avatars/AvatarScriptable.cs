namespace Game.Meta.AvatarSys;

/// <summary>A portrait that the player can own and wear on the profile.</summary>
public sealed class AvatarScriptable : Asset, IChecked
{
    [Designer, Unique] public string GUID { get; init; } = "";

    [Designer] public Sprite Preview { get; init; } = null!;

    [Designer] public AnimatorController ProfileAnimationController { get; init; } = null!;

    public void Check(ContentCheck check) => check.Require(GUID.Length > 0, "an avatar needs a GUID to be saved by");
}
