using System.Text.RegularExpressions;

namespace Quorvale.Workbench;

/// <summary>
/// Reads the figures that the interface drew and finds fractions on things that only come whole. A fraction belongs
/// only to money (beside its bag, or with a unit such as 12.35K), to a multiple (X1.5), to a share (12.5%) and to a
/// time, which carries at most one decimal; every other figure counts coins, diamonds, cards, people or levels.
/// </summary>
public static partial class FigureCheck
{
    private const float FaintestAlpha = 0.5f;
    private const int TimeDecimals = 1;
    private const string MoneyPicture = nameof(ResourcesType.Money), TimePicture = "Clock";

    /// <summary>Every stray fraction among the labels in view, with the path of its label. The developer's readout is no figure of the game's.</summary>
    public static List<string> FaultsInView()
    {
        List<PlacedGraphic> graphics = [];
        Layout.Settle();
        Canvas.CollectAll(graphics);
        return
        [
            .. graphics.Where(IsInView).Select(placed => placed.Graphic).OfType<Label>()
                .Where(label => label.Node.GetInParents<GM>() is null)
                .Where(label => FaultOf(label.Text, PicturesBeside(label)) is not null)
                .Select(label => $"\"{label.Text}\" {FaultOf(label.Text, PicturesBeside(label))}: {label.Node.Path}"),
        ];
    }

    /// <summary>Why the text, shown beside pictures of these names, holds a stray fraction; null when it holds none.</summary>
    public static string? FaultOf(string text, IReadOnlyCollection<string> pictures)
    {
        string plain = Markup().Replace(text, "");
        foreach (Match figure in Fraction().Matches(plain))
        {
            string before = plain[..figure.Index], after = plain[(figure.Index + figure.Length)..];
            if (MoneyUnit().IsMatch(after) || Share().IsMatch(after) || Multiple().IsMatch(before)) continue;
            if (TimeUnit().IsMatch(after) || pictures.Contains(TimePicture))
            {
                if (figure.Groups["decimals"].Length > TimeDecimals) return $"shows the time {figure.Value} more finely than a player can use";
                continue;
            }
            if (!pictures.Contains(MoneyPicture)) return $"shows {figure.Value} of a thing that only comes whole";
        }
        return null;
    }

    private static bool IsInView(PlacedGraphic placed) =>
        placed.Alpha * placed.Graphic.Alpha > FaintestAlpha && placed.ScreenBounds.Overlaps(placed.Clip);

    // The picture that a figure stands beside is in its label's parent, or failing that in the parent's parent.
    public static HashSet<string> PicturesBeside(Label label)
    {
        HashSet<string> names = [];
        var around = label.Node.Parent;
        for (int step = 0; step < 2 && around is not null && names.Count == 0; step++, around = around.Parent)
            names.UnionWith(around.GetAllInChildren<Image>()
                .Where(image => image.Node.ActiveInScene && !label.Node.IsWithin(image.Node))
                .Select(image => image.Sprite?.Name ?? "").Where(name => name != ""));
        return names;
    }

    [GeneratedRegex(@"<[^>]*>")]
    private static partial Regex Markup();

    [GeneratedRegex(@"(?<![\d.])\d+\.(?<decimals>\d+)(?![.\d])")]
    private static partial Regex Fraction();

    [GeneratedRegex(@"^\s?(K|M|B|T|AA|BB|CC|DD)\b")]
    private static partial Regex MoneyUnit();

    [GeneratedRegex(@"^\s?%")]
    private static partial Regex Share();

    [GeneratedRegex(@"[X×x]\s?$")]
    private static partial Regex Multiple();

    [GeneratedRegex(@"^\s?(s|m|h|min|sec|秒|分|小时)(?![a-z])")]
    private static partial Regex TimeUnit();
}
