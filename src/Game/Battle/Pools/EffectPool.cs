using Game.Utils;

namespace Game.Battle;

/// <summary>Hands out visual effects, reusing the finished ones of the same template.</summary>
[AutoRegistry]
public sealed class EffectPool : VexSystemBase, ISceneChanged
{
    public static PoolableEffect GetEffect(PoolableEffect type, Vector2 position) =>
        TemplatePools<PoolableEffect>.Current.Take(type, position);

    public void OnSceneChanged() => TemplatePools<PoolableEffect>.Current.Clear();
}
