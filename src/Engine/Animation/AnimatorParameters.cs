/*
 * Keeps a name at most once in each list, so one Remove clears a trigger and setting a float again
 * replaces its value.
 */
namespace Engine;

/// <summary>One animator's triggers and floats. There are so few that lists beat hashing their names.</summary>
internal sealed class AnimatorParameters
{
    private readonly List<string> _triggers = [];
    private readonly List<(string Name, float Value)> _floats = [];

    public void SetTrigger(string name)
    {
        if (!_triggers.Contains(name))
            _triggers.Add(name);
    }

    /// <summary>
    /// Taking a trigger removes it, so a second caller gets false until it is set again.
    /// </summary>
    public bool ConsumeTrigger(string name) => _triggers.Count > 0 && _triggers.Remove(name);

    public void ClearTriggers() => _triggers.Clear();

    public void SetFloat(string name, float value)
    {
        var index = IndexOfFloat(name);
        if (index < 0)
            _floats.Add((name, value));
        else
            _floats[index] = (name, value);
    }

    public float FloatOr(string? name, float fallback) => IndexOfFloat(name) is var index and >= 0 ? _floats[index].Value : fallback;

    private int IndexOfFloat(string? name)
    {
        // An unknown name or an empty list ends at -1, on which FloatOr gives its fallback and
        // SetFloat adds an entry.
        var index = _floats.Count - 1;
        while (index >= 0 && _floats[index].Name != name)
            index--;

        return index;
    }
}
