using System.Text;

namespace Quorvale.Desktop;

/// <summary>
/// A 64-bit FNV-1a hash of a row's key, kind and value. Each step is a bijection, so any one changed byte always
/// changes the sum: a bit that flips on the disk cannot pass for a real amount.
/// </summary>
internal static class RowChecksum
{
    private const ulong Start = 14695981039346656037;
    private const ulong Prime = 1099511628211;
    private const byte Whole = 1;
    private const byte Real = 2;
    private const byte Text = 3;

    /// <param name="value">A value as SQLite hands it back: a long, a double or a string.</param>
    public static long Of(string key, object value)
    {
        ulong sum = Add(Start, Encoding.UTF8.GetBytes(key));
        sum = Add(sum, [0]);
        return (long)(value switch
        {
            long whole => Add(Add(sum, [Whole]), BitConverter.GetBytes(whole)),
            double real => Add(Add(sum, [Real]), BitConverter.GetBytes(real)),
            string text => Add(Add(sum, [Text]), Encoding.UTF8.GetBytes(text)),
            _ => throw new ArgumentException($"A saved value cannot be a {value.GetType().Name}.", nameof(value)),
        });
    }

    private static ulong Add(ulong sum, ReadOnlySpan<byte> bytes)
    {
        foreach (byte next in bytes) sum = (sum ^ next) * Prime;
        return sum;
    }
}
