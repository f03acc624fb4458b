using Game;
using Game.RuleSys;
using Game.StatSys;

namespace Harness.Faults;

/// <summary>Lists what a battle could leave behind in the running game.</summary>
public static class Census
{
    /// <summary>Everything on a global channel but the card rules, each of which is made on first use and stays.</summary>
    public static List<string> Listeners(Predicate<object>? ignoring = null) =>
    [
        .. from type in typeof(GameRun).Assembly.GetTypes()
           where type.IsDefined(typeof(ListenerAttribute), inherit: false)
           from listener in ListenersOf(type)
           where listener is not IRuleController && ignoring?.Invoke(listener) != true
           orderby type.Name, listener.GetType().Name
           select $"{listener.GetType().Name} hears {type.Name}",
    ];

    public static List<string> Modifiers() =>
    [
        .. from parameter in Content.LoadAll<ParameterScriptable>()
           from modifier in Injector.Instance.Require<ModifyParamsSystem>().GetModifiers(parameter.GetInstance())
           orderby parameter.ContentId, modifier.GetType().Name
           select $"{modifier.GetType().Name} changes {parameter.ContentId}",
    ];

    private static IEnumerable<object> ListenersOf(Type type)
    {
        if (VexEventSystem.Instance.GetVexAction(type, createInstance: false) is not { } channel)
            yield break;

        foreach (var listener in channel)
            yield return listener;
    }
}
