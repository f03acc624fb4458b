namespace Engine;

/// <summary>A collider that a cast met, how far the cast had come, and the collider's point nearest to it there.</summary>
public readonly record struct CastHit(Collider Collider, float Distance, Vector2 Point);
