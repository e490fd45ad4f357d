namespace Quorvale.Engine;

/// <summary>So many particles at once, some seconds into each cycle of a system.</summary>
public readonly record struct Burst(int Count, float Time = 0);
