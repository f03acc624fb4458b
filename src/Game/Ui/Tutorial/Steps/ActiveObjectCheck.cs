namespace Game.Tutorial.Other;

/// <summary>Says, whenever it is enabled, whether another object is shown.</summary>
public sealed class ActiveObjectCheck : Component
{
    [Designer] private readonly SceneObject _objectToCheck = null!;
    [Designer] private readonly Signal _onShowed = new();
    [Designer] private readonly Signal _onHided = new();

    protected override void OnEnable() => (_objectToCheck.IsActive ? _onShowed : _onHided).Invoke();
}
