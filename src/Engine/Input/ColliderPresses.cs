/*
 * Press looks for a handler under the primary pointer and stores its owner on the pointer, so that
 * Release reaches that same object wherever the pointer has moved by then.
 */
namespace Engine;

/// <summary>Passes the presses that the interface lets through to the colliders of the world.</summary>
internal static class ColliderPresses
{
    public static void Press(Pointer pointer)
    {
        // An empty spot lets the press through, as does a hit area marked SeeThrough; any other
        // graphic stops it.
        var passesThrough = pointer.Hit is null or HitArea { SeeThrough: true };
        if (!pointer.IsPrimary || !passesThrough || !Playfield.Bounds.Contains(pointer.WorldPosition))
            return;

        var handler = Physics.FindAt<IColliderPressHandler>(Camera.Main.ScreenToWorld(pointer.Position));
        pointer.PressedCollider = (handler as Component)?.Owner;
        Handlers.Send<IColliderPressHandler, Pointer>(pointer.PressedCollider, pointer, static (h, _) => h.OnColliderPressed());
    }

    public static void Release(Pointer pointer)
    {
        var pressed = pointer.PressedCollider;
        pointer.PressedCollider = null;
        Handlers.SendEvenIfHidden<IColliderPressHandler, Pointer>(pressed, pointer, static (h, _) => h.OnColliderReleased());
    }
}
