/*
 * Recomputes a stat at every read. GetValue clears the per-read buckets, the listeners refill them
 * through AddMultiplier and AddAdd, the subclass supplies the base value, and Total combines them
 * before the subclass turns the result into a T. Initialize must run before the first GetValue,
 * because it fetches the channel which that read invokes.
 */
namespace Game.StatSys;

/// <summary>The arithmetic of a stat. Multipliers within a bucket add up: two of +10% give +20%.</summary>
public abstract class BaseParameter<T> : IParameter<T> where T : struct
{
    private VexAction<IComputeModifiersListener> _modifiers = null!;

    public float CachedBaseValue { get; private set; }

    public float CachedLevelBenefits { get; private set; }

    public float CachedOtherBenefits { get; private set; }

    public float LevelMultiplier { get; private set; }

    public float LevelAdd { get; private set; }

    public float OtherMultiplier { get; private set; }

    public float OtherAdd { get; private set; }

    public float TotalMultiplier { get; private set; } = 1;

    public float TotalAdd { get; private set; }

    public float TotalTempMultiplier { get; private set; }

    public float TotalTempAdd { get; private set; }

    public ParameterScriptable Scriptable { get; set; } = null!;

    public MetaParameter? MetaScriptable { get; set; }

    [Designer] public bool UseMin { get; init; }

    [Designer] public float MinValue { get; init; }

    public float LevelBenefits => CachedBaseValue * LevelMultiplier + LevelAdd;

    public float OtherBenefits => CachedBaseValue * OtherMultiplier + OtherAdd;

    /// <summary>
    /// The level and other buckets each scale the base alone, so they don't compound. A base of 100
    /// with LevelMultiplier 0.5, OtherMultiplier 0.2 and TotalMultiplier 1.1 gives (100 + 50 + 20)
    /// * 1.1 = 187; the flat total additions come after that, unscaled.
    /// </summary>
    public float Total =>
        (CachedBaseValue + CachedLevelBenefits + CachedOtherBenefits) * (TotalMultiplier + TotalTempMultiplier)
        + (TotalAdd + TotalTempAdd);

    public virtual void Initialize() => _modifiers = VexEventSystem.Instance.GetVexAction<IComputeModifiersListener>();

    public virtual T GetValue(DynamicArguments? arguments)
    {
        // The listeners add with +=, so without this reset each read would stack the same
        // modifiers again. TotalMultiplier restarts at 1 because it is a factor on the whole sum,
        // not a share added to it.
        LevelMultiplier = LevelAdd = OtherMultiplier = OtherAdd = TotalAdd = 0;
        TotalMultiplier = 1;
        IParameter self = this;
        _modifiers.Invoke(self, ref arguments, static (listener, parameter, ref args) => listener.OnNeedModify(parameter, args));

        // The order matters: both benefits are computed from CachedBaseValue, and Total reads all
        // three cached numbers.
        CachedBaseValue = GetBaseValue();
        CachedLevelBenefits = LevelBenefits;
        CachedOtherBenefits = OtherBenefits;

        // Compared this way round so that a total which is not a number gives the minimum too.
        var total = Total;
        // The minimum is applied before GetEndValue, so a subclass's rounding or critical
        // multiplier works on the raised number.
        return GetEndValue(!UseMin || total > MinValue ? total : MinValue, arguments);
    }

    public virtual float GetBase() => GetBaseValue();

    public virtual void AddMultiplier(float value, TargetParam targetParam)
    {
        switch (targetParam)
        {
            case TargetParam.Level:
                LevelMultiplier += value;
                break;
            case TargetParam.Total:
                TotalMultiplier += value;
                break;
            case TargetParam.TotalTemp:
                TotalTempMultiplier += value;
                break;
            default:
                OtherMultiplier += value;
                break;
        }
    }

    public virtual void AddAdd(float value, TargetParam targetParam)
    {
        switch (targetParam)
        {
            case TargetParam.Level:
                LevelAdd += value;
                break;
            case TargetParam.Total:
                TotalAdd += value;
                break;
            case TargetParam.TotalTemp:
                TotalTempAdd += value;
                break;
            default:
                OtherAdd += value;
                break;
        }
    }

    protected abstract float GetBaseValue();

    protected abstract T GetEndValue(float total, DynamicArguments? arguments);
}
