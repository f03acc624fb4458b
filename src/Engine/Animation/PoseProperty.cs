namespace Engine;

/// <summary>Something about a part that a clip or an authored tween can animate.</summary>
internal abstract class PoseProperty
{
    public static readonly PoseProperty<Transform, float> X = new()
    {
        Read = static part => PlaceOf(part).X,
        Write = static (part, x) => Place(part, PlaceOf(part) with { X = x }),
        AddToRest = static (rest, offset) => rest + offset,
        Blend = float.Lerp,
    };

    public static readonly PoseProperty<Transform, float> Y = new()
    {
        Read = static part => PlaceOf(part).Y,
        Write = static (part, y) => Place(part, PlaceOf(part) with { Y = y }),
        AddToRest = static (rest, offset) => rest + offset,
        Blend = float.Lerp,
    };

    public static readonly PoseProperty<Transform, Vector2> Position = new() { Read = PlaceOf, Write = Place, Blend = Vector2.Lerp };

    public static readonly PoseProperty<Transform, float> Rotation = new()
    {
        Read = static part => part.LocalRotation,
        Write = static (part, degrees) => part.LocalRotation = degrees,
        AddToRest = static (rest, turn) => rest + turn,
        Blend = float.Lerp,
    };

    public static readonly PoseProperty<Transform, Vector2> Scale = new()
    {
        Read = static part => part.LocalScale,
        Write = static (part, scale) => part.LocalScale = scale,
        AddToRest = static (rest, factor) => rest * factor,
        Blend = Vector2.Lerp,
    };

    public static readonly PoseProperty<ITinted, Color> Color = new()
    {
        Read = static tinted => tinted.Color,
        Write = static (tinted, color) => tinted.Color = color,
        Blend = Engine.Color.Lerp,
    };

    /// <summary>The colour without its alpha, which a clip keys separately.</summary>
    public static readonly PoseProperty<ITinted, Color> Tint = new()
    {
        Read = static tinted => tinted.Color,
        Write = static (tinted, color) => tinted.Color = color.WithAlpha(tinted.Color.A),
        Blend = Engine.Color.Lerp,
    };

    public static readonly PoseProperty<ITranslucent, float> Alpha = new()
    {
        Read = static translucent => translucent.Alpha,
        Write = static (translucent, alpha) => translucent.Alpha = alpha,
        Blend = float.Lerp,
    };

    public static readonly PoseProperty<ISpriteView, Sprite?> Sprite = new()
    {
        Read = static view => view.Sprite,
        Write = static (view, sprite) => view.Sprite = sprite,
    };

    public static readonly PoseProperty<Transform, bool> Active = new()
    {
        Read = static part => part.Owner.IsActiveSelf,
        Write = static (part, active) => part.Owner.SetActive(active),
    };

    /// <summary>A box's place is its anchored position, which stays the same when its parent is resized.</summary>
    public static Vector2 PlaceOf(Transform part) => part is Box box ? box.AnchoredPosition : part.LocalPosition;

    private static void Place(Transform part, Vector2 place)
    {
        if (part is Box box)
            box.AnchoredPosition = place;
        else
            part.LocalPosition = place;
    }

    /// <summary>A channel for this property of the part; null when the part has no component with it.</summary>
    public abstract PoseChannel? Open(Transform part);
}

/// <inheritdoc/>
internal sealed class PoseProperty<TTarget, TValue> : PoseProperty
    where TTarget : class
{
    public required Func<TTarget, TValue> Read { get; init; }

    public required Action<TTarget, TValue> Write { get; init; }

    /// <summary>Set where keys are relative to the rest pose.</summary>
    public Func<TValue, TValue, TValue>? AddToRest { get; init; }

    /// <summary>Unset where the value jumps from key to key.</summary>
    public Func<TValue, TValue, float, TValue>? Blend { get; init; }

    public override PoseChannel? Open(Transform part) =>
        part.Get<TTarget>() is { } target ? new PoseChannel<TTarget, TValue>(part, this, target) : null;
}
