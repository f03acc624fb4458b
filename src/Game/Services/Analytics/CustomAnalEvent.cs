namespace Analitycs.Utils;

/// <summary>Lets a scene raise an analytics event of any name.</summary>
public sealed class CustomAnalEvent : Component
{
    /// <summary>Raises each name only once ever.</summary>
    [Designer] private readonly bool _single = false;

    public void Rise(string eventName)
    {
        if (_single)
        {
            var key = eventName + "CheckSingle";
            if (Prefs.GetInt(key) == 1)
                return;

            Prefs.SetInt(key, 1);
        }

        VexEventSystem.Instance.GetVexAction<ICustomAnalEventListener>(listener => listener.RiseEvent(eventName));
    }
}
