namespace Game.Meta.MailSys;

/// <summary>Always holds, so its letters come with the first start.</summary>
public sealed class FirstEnterCondition : IMailCondition
{
    public void Initialize()
    {
    }

    public bool Check() => true;

    public void Dispose()
    {
    }
}
