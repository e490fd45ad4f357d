namespace Quorvale.Engine;

/// <summary>How long a line keeps the places of what it lines up when a member comes or goes.</summary>
public enum KeptPlaces
{
    /// <summary>The line is laid out afresh at once.</summary>
    Never,

    /// <summary>Until the press in progress ends, so that nothing slides under a held pointer.</summary>
    WhilePressed,

    /// <summary>
    /// Until the line is shown again or told to forget them, so that nothing moves while it stays in view; a newcomer
    /// that finds no room beside the others has the line laid out afresh, once no press is held.
    /// </summary>
    WhileShown,
}
