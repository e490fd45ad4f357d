using System.Text.RegularExpressions;

namespace KolviSDK;

/// <summary>Keeps credentials out of the log.</summary>
internal static partial class Secrets
{
    /// <summary>Hides the value of every "token" member of a JSON text, also of one that is quoted inside another.</summary>
    public static string? MaskToken(string? json) => json is null ? null : TokenValue().Replace(json, "${opening}***");

    [GeneratedRegex("""(?s)(?<opening>token(?<quote>\\*(?:"|\\u0022))\s*:\s*\k<quote>).*?(?=(?<!\\)\k<quote>|$)""")]
    private static partial Regex TokenValue();
}
