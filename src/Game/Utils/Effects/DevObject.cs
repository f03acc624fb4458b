namespace Game.Utils;

/// <summary>Keeps an object that is only an aid to development out of the running game.</summary>
public sealed class DevObject : Component
{
    protected override void OnEnable() => Owner.SetActive(false);
}
