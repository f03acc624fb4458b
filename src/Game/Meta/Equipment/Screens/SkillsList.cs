using Game.Meta.SlotSys;
using Game.Utils;

namespace Game.Meta.ClothSys.UI;

/// <summary>The lines of the item window: the attack power of the item's slot, then each effect that its rarity enjoys.</summary>
[DisableInitialize]
public sealed class SkillsList : VexBehaviour, IClothVisualListener
{
    [Designer] private readonly SceneObject _skillPrefab = null!;

    /// <summary>The slot's own line, drawn apart from the item's effects because the slot gives it whether or not the item is worn.</summary>
    [Designer] private readonly SceneObject? _slotLinePrefab;
    [Designer] private readonly string _atkPwrFormat = "ATK PWR {0}";
    [Inject] private readonly SlotStatsSystem _slotStatsSystem = null!;

    protected override bool ListensWhileHidden => true;

    public void OnClothSelected(IVisualClothProvider provider) => Show(provider);

    public void OnClothUpgraded(IVisualClothProvider provider) => Show(provider);

    public void Show(IVisualClothProvider provider)
    {
        if (provider.Cloth is not { } cloth)
            return;

        Transform.DestroyAllChildren();
        AddLine(EffectText.Format(_atkPwrFormat, _slotStatsSystem.StatsFor(cloth).GetDamage()), _slotLinePrefab ?? _skillPrefab);

        var args = new DynamicArguments();
        args.AddArgument(cloth);
        foreach (var effect in cloth.Scriptable.GetModifiers(cloth.Rarity).OfType<IDescriptionProvider>())
            AddLine(effect.GetDescription(args), _skillPrefab);
    }

    private void AddLine(string text, SceneObject prefab) => prefab.Instantiate(Transform).GetInChildren<Label>(includeInactive: true)!.Text = text;
}
