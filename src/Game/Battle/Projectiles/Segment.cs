namespace Game.Battle;

/// <summary>A stretch between two world points, along which the parts of a beam are laid.</summary>
internal readonly record struct Segment(Vector2 Start, Vector2 End)
{
    public float Length => Vector2.Distance(Start, End);

    public float Angle => (End - Start).Angle();

    /// <summary>Makes each system emit along the whole length, which runs up its own y axis.</summary>
    public void Stretch(ParticleSystem[] systems)
    {
        foreach (var system in systems)
        {
            system.Transform.Position = Start;
            system.Transform.Rotation = Angle - 90;
            var scale = system.Transform.WorldScale.Y;
            var length = scale == 0 ? 0 : Length / scale;
            system.ShapeScale = system.ShapeScale with { Y = length };
            system.ShapePosition = system.ShapePosition with { Y = length / 2 };
        }
    }

    /// <summary>Puts an object on each end, with its x axis along the segment.</summary>
    public void Cap(Transform? startCap, Transform? endCap)
    {
        startCap?.Position = Start;
        startCap?.Rotation = Angle;
        endCap?.Position = End;
        endCap?.Rotation = Angle;
    }
}
