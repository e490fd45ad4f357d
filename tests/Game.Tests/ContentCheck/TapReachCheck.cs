using static Quorvale.Tests.ProgressionProbes;

namespace Quorvale.Tests;

/// <summary>
/// Every control that shows on the main screen, in the shop's sections, on every building's sheet and in the dialogs
/// that the main screen opens takes a tap anywhere on its face, corners and edges included: nothing that is not drawn
/// there, as a list's viewport, a card's bare rectangle or a clear cover, lies over any part of it and takes the tap.
/// </summary>
public sealed class TapReachCheck
{
    /// <summary>How far inside a control's drawn face a finger lands, in the screen's units.</summary>
    private const float Inset = 3;

    /// <summary>Fainter than this, what lies over a control is not seen there.</summary>
    private const float Unseen = 0.05f;

    /// <summary>The windows in which new players found taps lost, and a wide one.</summary>
    private static readonly (int Width, int Height)[] Windows = [(693, 1232), (375, 667), (1920, 1080)];

    private static readonly float[] Shares = [0, 0.5f, 1];

    /// <summary>Moments after a click, in seconds, while what it set going is still under way.</summary>
    private static readonly float[] AnsweringMoments = [0.1f, 0.3f, 0.6f];

    /// <summary>A grown town, and a new player's a few tasks in, whose sheets still offer units to unlock.</summary>
    public static TheoryData<bool, SystemLanguage> Towns => new()
    {
        { true, SystemLanguage.English }, { true, SystemLanguage.Chinese }, { false, SystemLanguage.English },
    };

    [Theory]
    [MemberData(nameof(Towns))]
    public void Every_control_takes_a_tap_anywhere_on_its_face(bool grown, SystemLanguage language)
    {
        var town = grown ? GrownTown.At(Grade.Better) : GrownTown.AfterTasks(6).With(G.STAR + HeadlessGame.WorldId, 6);
        using var game = HeadlessGame.Start(town with { Language = language });
        List<string> faults = [];
        foreach (var (width, height) in Windows)
        {
            Screen.FitInto(width, height);
            game.Run(1);
            string window = $"{width}x{height}";
            Sweep($"{window}, main screen", faults);
            SweepShop(game, window, faults);
            SweepSheets(game, window, faults);
            foreach (string opener in (string[])["SettingsBtn", "GiftButton"]) SweepDialog(game, window, opener, faults);
            if (RowsOnScreen.Find(row => !row.getRewardsBtn.Node.ActiveInScene) is { } task)
                SweepDialog(game, window, task.openMessageBtn.Node, faults);
        }
        Faults.None(faults);
    }

    private static void SweepShop(HeadlessGame game, string window, List<string> faults)
    {
        game.Click("ShopBtn");
        game.Run(1.5f);
        var shop = UIManager.Instance.GetPanel<ShopPanel>(nameof(ShopPanel));
        foreach (var (section, tab) in shop.dicBottoms)
        {
            SweepWhileItAnswers(game, $"{window}, shop, to {section}", tab.Node, faults);
            game.Run(1.5f);
            Sweep($"{window}, shop, {section}", faults);
        }
        new WayBack(game).Walk();
    }

    private static void SweepSheets(HeadlessGame game, string window, List<string> faults)
    {
        foreach (int unit in UpgradeSheetFitCheck.FirstUnits)
        {
            GameManager.Instance.OpenUpgradeUIByRay(unit);
            game.Run(1.5f);
            Sweep($"{window}, sheet of {unit}, units", faults);
            SweepWhileItAnswers(game, $"{window}, sheet of {unit}, after Upgrade", "UpgradeButton", faults);
            // A building still locked offers its unlock instead of a sheet.
            if (game.CanClick("DirectorsTab"))
            {
                game.Click("DirectorsTab");
                game.Run(1);
                Sweep($"{window}, sheet of {unit}, directors", faults);
            }
            new WayBack(game).Walk();
        }
    }

    /// <summary>Clicks, and taps round again while what the click set going plays out.</summary>
    private static void SweepWhileItAnswers(HeadlessGame game, string where, string control, List<string> faults)
    {
        if (game.CanClick(control)) SweepWhileItAnswers(game, where, HeadlessGame.Named(control).First(game.CanClick), faults);
    }

    private static void SweepWhileItAnswers(HeadlessGame game, string where, Node control, List<string> faults)
    {
        game.Click(control);
        float passed = 0;
        foreach (float moment in AnsweringMoments)
        {
            game.Run(moment - passed);
            passed = moment;
            Sweep($"{where}, {moment} s on", faults);
        }
    }

    private static void SweepDialog(HeadlessGame game, string window, string opener, List<string> faults) =>
        SweepDialog(game, window, HeadlessGame.Named(opener).First(), faults);

    private static void SweepDialog(HeadlessGame game, string window, Node opener, List<string> faults)
    {
        game.Click(opener);
        game.Run(1.5f);
        Sweep($"{window}, after {opener.Name}", faults);
        new WayBack(game).Walk();
    }

    /// <summary>Taps every control that shows, inside the corners, the middles of the edges and the centre of its face.</summary>
    private static void Sweep(string where, List<string> faults)
    {
        // The window hit-tests what it drew, and a pulse or a bob is posed only for drawing.
        Runtime.PrepareDraw();
        List<PlacedGraphic> graphics = [];
        Layout.Settle();
        Canvas.CollectAll(graphics);
        int swept = 0;
        for (int index = 0; index < graphics.Count; index++)
        {
            if (!IsFaceOfControl(graphics[index]) || FaceShown(graphics[index]) is not { } shown) continue;

            swept++;
            var control = graphics[index].Graphic.Node;
            foreach (var point in Shares.SelectMany(across => Shares.Select(down => shown.PointAt(new(across, down)))))
            {
                if (Reaches(control, point) || IsDrawnOver(graphics, index, point)) continue;
                faults.Add($"{where}: {control.Path}, {shown.Max.Y + Inset - point.Y:0} below its top at ({point.X:0}, {point.Y:0}),"
                    + $" goes to {Pointer.TopHit(point)?.Node.Path ?? "the town"}");
            }
        }
        if (swept == 0) faults.Add($"{where}: no control shows");
    }

    private static bool IsFaceOfControl(PlacedGraphic placed) =>
        !placed.IsInWorld && placed.Graphic.Node.Get<Control>() is { IsRunning: true }
        && placed.Alpha * placed.Graphic.Color.A >= Unseen;

    private static Box2? FaceShown(PlacedGraphic face)
    {
        var shown = face.ScreenBounds.Intersect(face.Clip).Intersect(Screen.Window).Grown(-Inset);
        return shown is { Width: > 0, Height: > 0 } ? shown : null;
    }

    private static bool Reaches(Node control, Vector2 point) =>
        Pointer.TopHit(point)?.Node.GetInParents<IPointerClickHandler>() is Component { Node: var taker } && taker.IsWithin(control)
        || Pointer.ButtonShowingThrough(point)?.IsWithin(control) == true;

    // What is drawn over a control, seen and at that point, rightly takes the tap there.
    private static bool IsDrawnOver(List<PlacedGraphic> graphics, int face, Vector2 point)
    {
        for (int i = face + 1; i < graphics.Count; i++)
        {
            var over = graphics[i];
            if (over.Graphic is Image && over.Alpha * over.Graphic.Color.A >= Unseen
                && over.ScreenBounds.Intersect(over.Clip).Contains(point)
                && !over.Graphic.Node.IsWithin(graphics[face].Graphic.Node)) return true;
        }
        return false;
    }
}
