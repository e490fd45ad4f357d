using System.Globalization;

namespace Quorvale.Desktop;

/// <summary>
/// The size at which the player last left the window, kept in the data folder, so that the next start opens the window
/// as they had it. It is only a wish: a missing or unreadable file opens the window at its usual size.
/// </summary>
public sealed class KeptWindowSize(DataFolder folder)
{
    public const string FileName = "window.txt";

    private string FilePath => folder.FileNamed(FileName);

    /// <summary>The width and height kept last, in the window's points, if any can be read.</summary>
    public (int Width, int Height)? Read()
    {
        try
        {
            string[] numbers = File.Exists(FilePath) ? File.ReadAllText(FilePath).Split(' ', StringSplitOptions.TrimEntries) : [];
            return numbers.Length == 2 && Whole(numbers[0]) is { } width && Whole(numbers[1]) is { } height ? (width, height) : null;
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
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The window's size could not be kept for the next start: {exception.Message}");
        }
    }

    private static int? Whole(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int number) && number > 0 ? number : null;
}
