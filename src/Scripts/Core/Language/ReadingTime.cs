using System.Text.RegularExpressions;

namespace Quorvale.Scripts;

/// <summary>
/// How long a player takes to read a text that comes up by itself, while the eye is on the town: a moment to notice it,
/// then the text at an unhurried pace. Chinese is counted by the character, each of which says about what a short
/// English word does. Spaces, punctuation and the tags that colour a text cost no reading.
/// </summary>
public static partial class ReadingTime
{
    /// <summary>To notice the text and find where it begins.</summary>
    public const float ToNotice = 1.5f;

    /// <summary>Letters and figures of an alphabetic text.</summary>
    public const float LettersASecond = 12;

    /// <summary>Chinese characters.</summary>
    public const float CharactersASecond = 5;

    public static float Of(string text)
    {
        float seconds = ToNotice;
        foreach (char c in Tag().Replace(text, ""))
        {
            if (char.IsWhiteSpace(c) || char.IsPunctuation(c)) continue;
            seconds += IsWide(c) ? 1 / CharactersASecond : 1 / LettersASecond;
        }
        return seconds;
    }

    private static bool IsWide(char c) => c is >= '\u2E80' and <= '\u9FFF' or >= '\uF900' and <= '\uFAFF' or >= '\uFF00' and <= '\uFFEF';

    [GeneratedRegex("<[^<>]*>")]
    private static partial Regex Tag();
}
