namespace Game.Meta.SkinSys;

/// <summary>Lets a scene's trigger grant a skin.</summary>
public sealed class SkinUnlocker : Component
{
    [Designer] private readonly SkinScriptable _skin = null!;
    [Inject] private readonly SkinSystem _skinSystem = null!;

    public void Unlock() => _skinSystem.Unlock(_skin);
}
