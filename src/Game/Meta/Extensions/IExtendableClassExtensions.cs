/*
 * Searches the Extensions list anew on each call and keeps no cache.
 */
using System.Diagnostics.CodeAnalysis;
using Game.BetterConditions;

namespace Game.Meta.ExtensionSys;

/// <summary>Looks extensions up by type. The first in authored order wins, and a subclass counts.</summary>
public static class IExtendableClassExtensions
{
    /// <summary>
    /// GetExtension&lt;RewardExtension&gt; can therefore return a CollectReward, if that is
    /// authored first.
    /// </summary>
    public static T? GetExtension<T>(this IExtendableClass extendableClass) where T : class, IExtension =>
        extendableClass.Extensions.OfType<T>().FirstOrDefault();

    public static bool TryGetExtension<T>(this IExtendableClass extendableClass, [NotNullWhen(true)] out T? extension)
        where T : class, IExtension
    {
        extension = extendableClass.GetExtension<T>();
        return extension is not null;
    }

    /// <summary>
    /// All savables receive the same prefix, so each must add something of its own to form its key,
    /// as CollectReward does.
    /// </summary>
    public static void LoadExtensions(this IExtendableClass extendableClass, string prefix)
    {
        foreach (var savable in extendableClass.Extensions.OfType<ISavable>())
            savable.Load(prefix);
    }
}
