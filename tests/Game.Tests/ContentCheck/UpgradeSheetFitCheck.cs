/*
 * Opens the upgrade sheet of one unit per building in two extreme window sizes and looks for
 * button graphics that leave the window. The test drives the sheet through both tabs and hides it
 * before the next unit; CutControls measures whatever is on screen at that moment. Faults are
 * gathered over all sizes and units and reported together.
 */
namespace Quorvale.Tests;

/// <summary>
/// Every building's upgrade sheet, at every grade and in both languages, in the narrowest and the shortest window the
/// game allows: its controls stand whole inside the window, on both of its tabs.
/// </summary>
public sealed class UpgradeSheetFitCheck
{
    /// <summary>
    /// One unit stands for each building, since the sheet is opened by a unit's id. A new building
    /// needs its entry here to be covered.
    /// </summary>
    internal static readonly int[] FirstUnits =
    [
        BuildUnitId.ReceptionNumsNumber, BuildUnitId.ChurchesSeatingNumber, BuildUnitId.CanteenCookIncome,
        BuildUnitId.LiveHouseSeatingNumber1, BuildUnitId.DormitoryBedNumber, BuildUnitId.MedicalRoomBedNumber,
        BuildUnitId.VIPCarriageNumber, BuildUnitId.LibraryRoom1,
    ];

    public static TheoryData<Grade, SystemLanguage> Towns => new()
    {
        { Grade.Plain, SystemLanguage.English }, { Grade.Better, SystemLanguage.English }, { Grade.Grand, SystemLanguage.English },
        { Grade.Plain, SystemLanguage.Chinese }, { Grade.Better, SystemLanguage.Chinese }, { Grade.Grand, SystemLanguage.Chinese },
    };

    [Theory]
    [MemberData(nameof(Towns))]
    public void Every_sheet_keeps_its_controls_whole_in_the_window(Grade grade, SystemLanguage language)
    {
        using var game = HeadlessGame.Start(GrownTown.At(grade) with { Language = language });
        List<string> faults = [];
        // Each size takes one side at its smallest and the other at 2400, so width and height are
        // tried separately.
        foreach (var (width, height) in (ReadOnlySpan<(int, int)>)[((int)Screen.SmallestWindow.X, 2400), (2400, (int)Screen.SmallestWindow.Y)])
        {
            Screen.FitInto(width, height);
            foreach (int unit in FirstUnits)
            {
                GameManager.Instance.OpenUpgradeUIByRay(unit);
                // The clock must run on after opening and after a change of tab, so that the sheet
                // is measured where it comes to rest.
                game.Run(1.5f);
                faults.AddRange(CutControls().Select(cut => $"{width}x{height}, unit {unit}, units tab: {cut}"));
                game.Click("DirectorsTab");
                game.Run(1);
                faults.AddRange(CutControls().Select(cut => $"{width}x{height}, unit {unit}, directors tab: {cut}"));
                // Hidden again so that the next unit opens the sheet afresh, on its units tab.
                UIWindown.HidePanelOrPopup(UIManager.Instance.GetPanel<UpgradePanel>(UpgradePanel.PanelName).Node);
                game.Run(1);
            }
        }
        Faults.None(faults);
    }

    /// <summary>The sheet's controls that show in part outside the window.</summary>
    private static IEnumerable<string> CutControls()
    {
        var sheet = UIManager.Instance.GetPanel<UpgradePanel>(UpgradePanel.PanelName).BoomTransform.Node;
        List<PlacedGraphic> graphics = [];
        // Layout comes first; otherwise the bounds collected next could be those from before the
        // last change.
        Layout.Settle();
        Canvas.CollectAll(graphics);
        // Half a unit of slack keeps rounding at the edge from counting as a cut.
        var window = Screen.Window.Grown(0.5f);
        // Only visible graphics under an active button of the sheet are judged. What a clip hides
        // is cut off first, so a button scrolled out of its list is no fault, while one whose
        // remaining part has a corner outside the window is.
        return graphics
            .Where(placed => placed.Graphic.Node.IsWithin(sheet) && placed.Alpha * placed.Graphic.Color.A > 0)
            .Where(placed => placed.Graphic.Node.GetInParents<Button>() is { Node.ActiveInScene: true } button && button.Node.IsWithin(sheet))
            .Where(placed => placed.ScreenBounds.Intersect(placed.Clip) is { Width: > 0, Height: > 0 } shown
                && !(window.Contains(shown.Min) && window.Contains(shown.Max)))
            .Select(placed => $"{placed.Graphic.Node.Path} at {placed.ScreenBounds}").Distinct();
    }
}
