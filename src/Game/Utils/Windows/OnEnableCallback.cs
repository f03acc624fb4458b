namespace Game.Utils;

/// <summary>Raises a signal every time it is enabled.</summary>
public sealed class OnEnableCallback : Component
{
    [Designer] private Signal _onEnable = new();

    protected override void OnEnable() => _onEnable.Invoke();
}
