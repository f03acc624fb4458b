namespace Engine;

/// <summary>What a clip does to one part. Positions and rotations add to the rest pose, and scales multiply it.</summary>
internal sealed class ClipTrack
{
    [Designer] private Keyframes<float>? _x;
    [Designer] private Keyframes<float>? _y;
    [Designer] private Keyframes<Vector2>? _position;
    [Designer] private Keyframes<float>? _rotation;
    [Designer] private Keyframes<Vector2>? _scale;
    [Designer] private Keyframes<Color>? _color;
    [Designer] private Keyframes<float>? _alpha;
    [Designer] private Keyframes<Sprite?>? _sprite;
    [Designer] private Keyframes<bool>? _active;

    public IEnumerable<(PoseProperty Property, Keyframes Keys)> Curves()
    {
        (PoseProperty Property, Keyframes? Keys)[] curves =
        [
            (PoseProperty.X, _x ?? _position?.Convert(position => position.X)),
            (PoseProperty.Y, _y ?? _position?.Convert(position => position.Y)),
            (PoseProperty.Rotation, _rotation),
            (PoseProperty.Scale, _scale),
            (PoseProperty.Tint, _color),
            (PoseProperty.Alpha, _alpha),
            (PoseProperty.Sprite, _sprite),
            (PoseProperty.Active, _active),
        ];
        return curves.Where(curve => curve.Keys is not null).Select(curve => (curve.Property, curve.Keys!));
    }
}
