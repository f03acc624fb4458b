/*
 * Registers the authored ability each time a level starts, for as long as the modifier is
 * initialised and not yet disposed.
 */
using Game.AbilitySys;
using Game.Battle;
using Game.Utils;

namespace Game.Meta.ClothSys.ClothModifiers;

/// <summary>Begins every battle with one more ability.</summary>
[ReflectionClass("Ability")]
public sealed class ClothGetSkillModifier : IClothModifier, IDescriptionProvider, ILevelStateListener
{
    [Designer] private readonly string _description = "";
    [Designer] private readonly AbilityScriptable _ability = null!;
    [Inject] private readonly RegisterExtension _register = null!;

    /// <summary>
    /// The item is neither read nor kept, so this modifier acts the same whatever the rarity; the
    /// description is likewise a fixed text that ignores its arguments.
    /// </summary>
    public void Initialize(Cloth cloth) => VexEventSystem.Instance.GetVexAction<ILevelStateListener>().RegistryListener(this);

    public void Dispose() => VexEventSystem.Instance.GetVexAction<ILevelStateListener>().RemoveListener(this);

    public void OnLevelStart(LevelSettings level) => _register.Register(_ability);

    public string GetDescription(DynamicArguments? args) => _description;
}
