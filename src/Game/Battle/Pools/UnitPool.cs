using Game.Utils;

namespace Game.Battle;

/// <summary>Hands out units, reusing the dead of the same template.</summary>
[AutoRegistry]
public sealed class UnitPool : VexSystemBase, ISceneChanged
{
    public static UnitBase GetUnit(UnitPoolable type, Vector2 position) =>
        TemplatePools<UnitPoolable>.Current.Take(type, position).Require<UnitBase>();

    public void OnSceneChanged() => TemplatePools<UnitPoolable>.Current.Clear();
}
