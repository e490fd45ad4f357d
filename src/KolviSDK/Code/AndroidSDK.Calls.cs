/*
 * Sends an operation to the Java helper through Device.Bridge and logs it. Call serves operations
 * without a result and Ask those with one; both learn the operation's name from their caller and
 * leave the crossing to Cross.
 */
using System.Runtime.CompilerServices;

namespace KolviSDK;

// How one operation crosses the bridge, and the line that it leaves in the log.
public sealed partial class AndroidSDK
{
    public const string JavaClassName = "com.common.sdk.GameHelper";

    private static readonly Dictionary<string, string> JavaNames = [];

    /// <summary>An argument under the name that the log gives it. One without a name stays out of the log.</summary>
    private readonly record struct Argument(string? Name, object? Value);

    private static Argument Logged(object? value, [CallerArgumentExpression(nameof(value))] string name = "") => new(name, value);

    /// <summary>
    /// The missing name keeps the value out of Describe, while Cross still sends it.
    /// </summary>
    private static Argument Secret(object? value) => new(null, value);

    private static void Call(
        ReadOnlySpan<Argument> arguments = default, string gap = " ", [CallerMemberName] string operation = "")
    {
        Cross(operation, arguments);
        Log.Debug($"调用安卓{JavaName(operation)}:{gap}{Describe(arguments)}");
    }

    private static T? Ask<T>(ReadOnlySpan<Argument> arguments = default, [CallerMemberName] string operation = "")
    {
        object? result = Cross(operation, arguments);
        Log.Debug($"调用安卓{JavaName(operation)}:: {Describe(arguments)} 返回值为：[{Secrets.MaskToken(result?.ToString())}]");
        // No bridge or a null answer gives false, 0 or null. Otherwise the cast needs the exact
        // type: a boxed int does not unbox as long.
        return result is null ? default : (T)result;
    }

    private static object? Cross(string operation, ReadOnlySpan<Argument> arguments)
    {
        object?[] values = arguments.IsEmpty ? [] : new object?[arguments.Length];
        for (int i = 0; i < values.Length; i++) values[i] = arguments[i].Value;
        return Device.Bridge?.Call(JavaClassName, JavaName(operation), values);
    }

    /// <summary>
    /// Lowers the first letter, GetDeviceId becoming getDeviceId, and keeps the result for later
    /// calls.
    /// </summary>
    private static string JavaName(string operation) => JavaNames.TryGetValue(operation, out string? name)
        ? name
        : JavaNames[operation] = char.ToLowerInvariant(operation[0]) + operation[1..];

    private static string Describe(ReadOnlySpan<Argument> arguments) => string.Concat(arguments.ToArray()
        .Where(argument => argument.Name is not null)
        .Select(argument => FormattableString.Invariant($"{argument.Name}[{argument.Value}]")));
}
