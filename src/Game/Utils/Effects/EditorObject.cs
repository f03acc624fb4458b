namespace Game.Utils;

/// <summary>Keeps an object that is only an aid to authoring out of the running game, even while this is disabled.</summary>
public sealed class EditorObject : Component
{
    protected override void OnWake() => Owner.SetActive(false);

    protected override void OnEnable() => Owner.SetActive(false);
}
