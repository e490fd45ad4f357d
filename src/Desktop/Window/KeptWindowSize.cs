using System.Globalization;

namespace Quorvale.Desktop;

/// <summary>
/// The size at which the player last left the window, kept in the data folder, so that the next start opens the window
/// as they had it. It is only a wish: a missing or unreadable file opens the window at its usual size.
/// </summary>
public sealed class KeptWindowSize(DataFolder folder)
{
    public const string FileName = "window.txt";

    /// <summary>How long a new size must stand before it is kept: a drag of the window's edge passes through many.</summary>
    public const float SecondsToSettle = 1;

    private (int Width, int Height)? kept;
    private (int Width, int Height) seen;
    private float steadyFor;

    private string FilePath => folder.FileNamed(FileName);

    /// <summary>
    /// Keeps the window's size once it has stood for a moment, so that a game cut off without closing its window, by a
    /// crash or a power cut, still opens again as the player had it.
    /// </summary>
    public void Follow((int Width, int Height) size, float seconds)
    {
        if (size != seen) (seen, steadyFor) = (size, 0);
        else steadyFor += seconds;
        if (steadyFor < SecondsToSettle || size == kept || size.Width <= 0 || size.Height <= 0) return;
        Write(size);
    }

    /// <summary>The width and height kept last, in the window's points, if any can be read.</summary>
    public (int Width, int Height)? Read()
    {
        try
        {
            string[] numbers = File.Exists(FilePath) ? File.ReadAllText(FilePath).Split(' ', StringSplitOptions.TrimEntries) : [];
            kept = numbers.Length == 2 && Whole(numbers[0]) is { } width && Whole(numbers[1]) is { } height ? (width, height) : null;
            return kept;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The window's size could not be read, so it opens at its usual size: {exception.Message}");
            return null;
        }
    }

    public void Write((int Width, int Height) size)
    {
        try
        {
            File.WriteAllText(FilePath, string.Create(CultureInfo.InvariantCulture, $"{size.Width} {size.Height}"));
            kept = size;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The window's size could not be kept for the next start: {exception.Message}");
        }
    }

    private static int? Whole(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int number) && number > 0 ? number : null;
}
