/*
 * Passes text building on to StringUtility, which does the work with pooled builders in the
 * invariant culture, so a change there reaches the callers of both classes.
 */
namespace Quorvale.Scripts;

/// <summary>A short name for <see cref="StringUtility"/>.</summary>
public static class Str
{
    public static string Concat(object? a, object? b) => StringUtility.Concat(a, b);

    public static string Concat(object? a, object? b, object? c) => StringUtility.Concat(a, b, c);

    public static string Concat(params ReadOnlySpan<object?> args) => StringUtility.Concat(args);

    public static string Format(string src, object? a) => StringUtility.Format(src, a);

    public static string Format(string src, object? a, object? b) => StringUtility.Format(src, a, b);

    public static string Format(string src, object? a, object? b, object? c) => StringUtility.Format(src, a, b, c);

    /// <summary>
    /// The arguments are already an array here, so they go to StringUtility's array overload.
    /// </summary>
    public static string Format(string src, params object?[] args) => StringUtility.Format(src, args);
}
