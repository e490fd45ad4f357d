namespace Quorvale.Desktop;

/// <summary>A reason not to run, in one line that is meant for the player.</summary>
/// <param name="isAboutTheWindow">No window can open, so the reason must be told some other way.</param>
public sealed class CannotStartException(string message, Exception? cause = null, bool isAboutTheWindow = false)
    : Exception(message, cause)
{
    public bool IsAboutTheWindow { get; } = isAboutTheWindow;

    /// <summary>The refusal is the running copy's due, and no fault of this one.</summary>
    public bool IsAnotherCopyRunning { get; init; }

    public static CannotStartException NoWindow(string message, Exception? cause = null) => new(message, cause, true);
}
