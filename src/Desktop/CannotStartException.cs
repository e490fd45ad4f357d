namespace Quorvale.Desktop;

/// <summary>A reason not to run, in one line that is meant for the player.</summary>
public sealed class CannotStartException(string message, Exception? cause = null) : Exception(message, cause);
