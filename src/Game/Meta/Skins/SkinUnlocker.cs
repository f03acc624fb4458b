namespace Game.Meta.SkinSys;

/// <summary>Lets a scene's trigger grant a skin.</summary>
public sealed class SkinUnlocker : Component
{
    [Designer] private readonly SkinScriptable _skin = null!;

    public void Unlock() => Injector.Instance.Require<SkinSystem>().Unlock(_skin);
}
