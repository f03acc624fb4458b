/*
 * Press, Release and BeginFrame update two arrays indexed by key value, so each value of Key must
 * lie below the number of keys.
 */
namespace Engine;

/// <summary>Which keys are held, and which went down this frame.</summary>
internal sealed class Keyboard
{
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;

    private readonly bool[] _held = new bool[KeyCount];
    private readonly bool[] _pressed = new bool[KeyCount];

    public bool IsHeld(Key key) => _held[(int)key];

    public bool WasPressed(Key key) => _pressed[(int)key];

    public void BeginFrame() => Array.Clear(_pressed);

    public void Press(Key key)
    {
        // A repeat of a key already held does not count as a press.
        _pressed[(int)key] |= !_held[(int)key];
        _held[(int)key] = true;
    }

    public void Release(Key key) => _held[(int)key] = false;

    public void ReleaseAll() => Array.Clear(_held);
}
