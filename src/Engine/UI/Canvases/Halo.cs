namespace Quorvale.Engine;

/// <summary>
/// Marks a soft light drawn round a piece, such as the rays behind a medallion. A sign of the town is judged by what it
/// holds and not by its light: the light may run past the window's edge, under a bar or over a building behind, and the
/// sign still shows while all the rest of it fits.
/// </summary>
public sealed class Halo : Component;
