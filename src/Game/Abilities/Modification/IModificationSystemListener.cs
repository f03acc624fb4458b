namespace Game.AbilitySys;

/// <summary>Hears of modificators joining and leaving action groups.</summary>
[Listener]
public interface IModificationSystemListener
{
    void OnModificatorRegistered(IActionGroup actionGroup, IModificator modificator)
    {
    }

    void OnModificatorUnregistered(IActionGroup actionGroup, IModificator modificator)
    {
    }
}
