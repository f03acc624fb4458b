namespace Game.BetterConditions;

/// <summary>A goal that counts events across runs, saving the count at every step.</summary>
public abstract class CountingCondition(string keySuffix) : AmountCondition, ISavable
{
    private string _key = "";
    private int _count;

    protected override int Reached => _count;

    public void Load(string prefix)
    {
        _key = prefix + keySuffix;
        _count = Prefs.GetInt(_key);
        if (Check())
            Dispose();
    }

    protected void Count(int amount)
    {
        _count += amount;
        Prefs.SetInt(_key, _count);
        Report();
    }
}
