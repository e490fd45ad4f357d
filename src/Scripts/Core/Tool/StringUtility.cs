/*
 * Joins and formats values into strings, reusing builders between calls. Concat and Format take a
 * cleared builder from a shared stack, fill it and hand it to Finish, which copies out the text
 * and gives the builder back. Code that calls GetStringBuilder itself must call Release when it is
 * done. The stack has no lock, so calls belong on one thread.
 */
using System.Globalization;
using System.Text;

namespace Quorvale.Scripts;

/// <summary>Text building on a pool of builders, in the invariant culture.</summary>
public static class StringUtility
{
    public const int MaxCount = 100;

    private const int FirstCapacity = 10;

    private static readonly Stack<StringBuilder> Pool = new(FirstCapacity);
    private static int buildersMade;

    static StringUtility() => Runtime.AtShutdown(() =>
    {
        Pool.Clear();
        buildersMade = 0;
    });

    public static string Concat(object? a, object? b) => Concat([a, b]);

    public static string Concat(object? a, object? b, object? c) => Concat([a, b, c]);

    public static string Concat(params ReadOnlySpan<object?> args)
    {
        var builder = GetStringBuilder();
        // A null part adds nothing, and numbers keep a point as decimal sign whatever the system's
        // language.
        foreach (object? part in args) builder.Append(CultureInfo.InvariantCulture, $"{part}");
        return Finish(builder);
    }

    public static string Format(string src, object? a) => Format(src, [a]);

    public static string Format(string src, object? a, object? b) => Format(src, [a, b]);

    public static string Format(string src, object? a, object? b, object? c) => Format(src, [a, b, c]);

    /// <summary>
    /// AsSpan selects the span overload; passing the array itself would make this method call
    /// itself without end.
    /// </summary>
    public static string Format(string src, object?[] args) => Format(src, args.AsSpan());

    public static string Format(string src, params ReadOnlySpan<object?> args) =>
        Finish(GetStringBuilder().AppendFormat(CultureInfo.InvariantCulture, src, args));

    /// <summary>An empty builder, to be given back with <see cref="Release"/>.</summary>
    public static StringBuilder GetStringBuilder()
    {
        if (!Pool.TryPop(out var builder))
        {
            builder = Create();
            buildersMade++;
        }
        Clear(builder);
        return builder;
    }

    public static void Release(StringBuilder builder)
    {
        WarnIfCrowded();
        // A builder already in the stack is refused, or two later callers would write into the
        // same one. Beyond MaxCount it is left to the garbage collector.
        if (Pool.Count < MaxCount && !Pool.Contains(builder)) Pool.Push(builder);
    }

    public static StringBuilder Create() => new();

    public static void Clear(StringBuilder builder)
    {
        WarnIfCrowded();
        builder.Clear();
    }

    private static string Finish(StringBuilder builder)
    {
        string text = builder.ToString();
        Release(builder);
        return text;
    }

    private static void WarnIfCrowded()
    {
        if (buildersMade >= MaxCount) Log.Warning("Pool count reach to MaxCount.");
    }
}
