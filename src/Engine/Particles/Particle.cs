namespace Quorvale.Engine;

/// <summary>One particle as it looks at this moment, in world space. <c>Turn</c> is the angle it has spun, in radians.</summary>
public readonly record struct Particle(Vector3 Position, float Size, Color Color, Vector3 Axis, float Turn);
