using Game.Battle;
using Game.RaritySys;
using Game.Utils;

namespace Game.Meta.ClothSys.ClothModifiers.Regen;

/// <summary>Mends the wall, by a fixed amount or by a share of its health, whenever its trigger fires.</summary>
[ReflectionClass("Health")]
public sealed class ClothRegenerationModifier : IClothModifier, IDescriptionProvider, IRarityScaled, IWallStateListener
{
    [Designer] private readonly string _descriptionFormat = "Regen {0} wall health on wave complete";
    [Designer, SelectClass] private readonly IRegenerationType _regenerationType = null!;
    [Designer] private readonly bool _fixedValue = false;
    [Designer] private readonly RarityValuePair<float>[] _valuesPerLevel = [];
    private Cloth? _cloth;
    private UnitHealth? _wall;

    public void Initialize(Cloth cloth)
    {
        VexEventSystem.Instance.GetVexAction<IWallStateListener>().RegistryListener(this);
        _cloth = cloth;
        _regenerationType.Initialize();
        _regenerationType.Regenerate += Heal;
    }

    public void Dispose()
    {
        VexEventSystem.Instance.GetVexAction<IWallStateListener>().RemoveListener(this);
        _regenerationType.Regenerate -= Heal;
        _regenerationType.Dispose();
    }

    public void OnWallSpawned(UnitBase wall) => _wall = wall.Get<UnitHealth>();

    public float GetValue(DynamicArguments? args) => _valuesPerLevel.Get((EffectText.ItemOf(args) ?? _cloth)?.Rarity);

    public string GetDescription(DynamicArguments? args) =>
        EffectText.Format(_descriptionFormat, EffectText.Format(_fixedValue ? "{0}" : "{0:+#%;-#%}", GetValue(args)));

    public bool HasValueFor(Rarity rarity) => _valuesPerLevel.Lists(rarity);

    private void Heal()
    {
        // Shots still in the air kill monsters after the wall has fallen; that must not refill its bar.
        if (_wall is { IsAlive: true, IsDead: false })
            _wall.Heal(GetValue(null) * (_fixedValue ? 1 : _wall.MaxHealth));
    }
}
