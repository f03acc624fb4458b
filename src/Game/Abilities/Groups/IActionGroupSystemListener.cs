namespace Game.AbilitySys;

/// <summary>Hears of action groups joining the battle.</summary>
[Listener]
public interface IActionGroupSystemListener
{
    void OnActionGroupRegistry(IActionGroup actionGroup);

    void OnActionGroupUnregister(IActionGroup actionGroup)
    {
    }
}
