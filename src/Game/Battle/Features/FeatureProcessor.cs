/*
 * Joins a monster's configured strengths and weaknesses with the features found among its
 * components into one permanent list, and keeps a second list for features added and removed at
 * run time. OnWake builds the permanent list before it introduces the monster to the features that
 * ask for it, and OnDestroy disposes of those that need it. A hit passes through TryGetDamage,
 * which walks the permanent features first and the temporary ones after them. Temporary features
 * take part in hits only: they are not described, initialized, updated or disposed of here.
 */
using System.Diagnostics.CodeAnalysis;
using Game.StatSys;
using Game.Utils;

namespace Game.Battle;

/// <summary>Gathers a monster's strengths and weaknesses, applies them to every hit and describes them to the player.</summary>
public sealed class FeatureProcessor : Component, IDamageCompute, IDescriptionProvider
{
    public const string NoEntries = "None";

    [Designer, SelectClass] private readonly IFeature[] _features = [];
    [Designer, SelectClass] private readonly IFeature[] _weakness = [];

    private readonly List<IFeature> _tempFeatures = [];
    private IFeature[] _featureComponents = [];
    private IFeature[] _permanent = [];
    private IUpdatable[] _updatables = [];

    /// <summary>Gathers the features without starting them, so that a template can be described.</summary>
    public void TempInit()
    {
        _featureComponents = [.. GetAllInChildren<IFeature>()];
        _permanent = [.. _features, .. _weakness, .. _featureComponents];
    }

    /// <summary>A block cancels the hit's own damage, but not what the features listed before it have added.</summary>
    public bool TryGetDamage(float inDamage, IEnumerable<Characteristic> characteristics, object? caller, out float outDamage)
    {
        var (damage, added) = (inDamage, 0f);
        for (var i = 0; i < _permanent.Length + _tempFeatures.Count; i++)
        {
            // One index runs over both lists: with 3 permanent features, i = 3 is the first
            // temporary one. A feature that is both a listener and a changer acts as a listener
            // only, because the first matching case wins.
            switch (i < _permanent.Length ? _permanent[i] : _tempFeatures[i - _permanent.Length])
            {
                case IAttackListener listener:
                    if (listener.OnAttacked(characteristics, caller))
                        damage = 0;
                    break;
                case IDamageChanger changer:
                    // Changers are given the hit's own damage without what others added, so
                    // bonuses do not compound: on a hit of 10, two changers that each add half
                    // give 10 + 5 + 5 = 20.
                    added += changer.GetAdditionalDamage(damage, characteristics);
                    break;
            }
        }

        outDamage = damage + added;
        // At zero or less the hit is refused, and UnitHealth.TryTakeDamage returns before any
        // health changes or any health listener hears of it.
        return outDamage > 0;
    }

    public bool AddFeature(IFeature feature)
    {
        // Holding a feature once at most means that a single RemoveFeature ends its effect.
        if (_tempFeatures.Contains(feature))
            return false;

        _tempFeatures.Add(feature);
        return true;
    }

    public bool RemoveFeature(IFeature feature) => _tempFeatures.Remove(feature);

    /// <summary>Finds the strength of exactly that class.</summary>
    public bool GetFeature(Type type, [NotNullWhen(true)] out IFeature? feature)
    {
        // Weaknesses are not searched, and a configured strength is found before a component of
        // the same class.
        feature = FirstOf(type, _features) ?? FirstOf(type, _featureComponents);
        return feature is not null;
    }

    public string GetDescription(DynamicArguments? args) => Describe(_permanent);

    public string GetFeatureDescription() => OrNone(Describe([.. _features, .. _featureComponents]));

    public string GetWeaknessDescription() => OrNone(Describe(_weakness));

    protected override void OnWake()
    {
        TempInit();
        // Taken from the configured strengths alone; features that are components have an OnUpdate
        // of their own.
        _updatables = [.. _features.OfType<IUpdatable>()];
        var unit = Require<UnitBase>();
        foreach (var feature in _permanent.OfType<IFeatureInitializable>())
            feature.Initialize(unit);
    }

    // Most monsters have no strength that changes over time.
    protected override bool NeedsUpdates => _updatables.Length > 0;

    protected override void OnUpdate()
    {
        foreach (var feature in _updatables)
            feature.Update();
    }

    protected override void OnDestroy()
    {
        foreach (var feature in _permanent.OfType<IDisposable>())
            feature.Dispose();
    }

    private static IFeature? FirstOf(Type type, IFeature[] features)
    {
        foreach (var feature in features)
        {
            if (feature.GetType() == type)
                return feature;
        }

        return null;
    }

    /// <summary>
    /// Features without a description are skipped. If none has one the result is empty, which
    /// OrNone relies on to show NoEntries.
    /// </summary>
    private static string Describe(IFeature[] features) =>
        string.Concat(features.OfType<IDescriptionProvider>().Select(feature => feature.GetDescription(null) + "\n"));

    private static string OrNone(string text) => text.Length > 0 ? text : NoEntries;
}
