namespace Game.BetterConditions;

/// <summary>A goal that is met when an amount reaches a target, and stops listening then.</summary>
public abstract class AmountCondition : IBetterCondition, IStatusProvider
{
    public event Action<bool>? Changed;

    public event Action<Progress>? StatusChanged;

    public abstract float Need { get; }

    public Progress Progress => new(Need, Reached);

    protected abstract int Reached { get; }

    public bool Check() => Reached >= Need;

    public abstract void Initialize();

    public abstract void Dispose();

    /// <summary>The last progress goes out before the success, so that a bar ends full.</summary>
    protected void Report()
    {
        StatusChanged?.Invoke(Progress);
        if (!Check())
            return;

        Changed?.Invoke(true);
        Dispose();
    }
}
