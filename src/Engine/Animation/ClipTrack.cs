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

    /// <summary>Adds the keyed properties of one part to a clip's curves.</summary>
    public void AddCurves(string part, List<(string Part, PoseProperty Property, Keyframes Keys)> curves)
    {
        Add(PoseProperty.X, _x ?? _position?.Convert(position => position.X));
        Add(PoseProperty.Y, _y ?? _position?.Convert(position => position.Y));
        Add(PoseProperty.Rotation, _rotation);
        Add(PoseProperty.Scale, _scale);
        Add(PoseProperty.Tint, _color);
        Add(PoseProperty.Alpha, _alpha);
        Add(PoseProperty.Sprite, _sprite);
        Add(PoseProperty.Active, _active);

        void Add(PoseProperty property, Keyframes? keys)
        {
            if (keys is not null)
                curves.Add((part, property, keys));
        }
    }
}
