namespace Game.Utils;

/// <summary>Turns the engine's scene unloads into <see cref="ISceneChanged"/> events.</summary>
[AutoRegistry]
public sealed class SceneChangedCaller : IInitializable
{
    public void Initialize() =>
        Scenes.Unloaded += _ => VexEventSystem.Instance.GetVexAction<ISceneChanged>(listener => listener.OnSceneChanged());
}
