/*
 * Rehearses in a headless game to learn where the settings button and sheet lie, then clicks and
 * presses Escape in the real window and judges by the colours on its picture. The rehearsal comes
 * first and is disposed before the real game starts.
 */
using static Quorvale.Tests.VirtualDesktop;

namespace Quorvale.Tests;

/// <summary>The real window hands the Escape key to the game, which closes the dialog that is up.</summary>
public sealed class EscapeKeyWindowTests : IDisposable
{
    /// <summary>The shades of the dialog's sheet, light at the top and deeper below.</summary>
    private static readonly int[] Parchment = [0xFFFDF6, 0xFFFAED, 0xFFF6E3];
    /// <summary>
    /// The two limits lie apart, so a sheet that is half faded counts neither as open nor as
    /// closed.
    /// </summary>
    private const float OpenShare = 0.2f;
    private const float ClosedShare = 0.02f;

    private readonly VirtualDesktop desktop = new();

    public void Dispose() => desktop.Dispose();

    [Fact]
    public void Escape_on_the_keyboard_closes_the_settings()
    {
        var (gear, sheet) = WhereTheSettingsAre();
        RealGame.Prepare(desktop, GrownTown.At(Grade.Plain).Save);
        var game = new RealGame(desktop);
        Thread.Sleep(2000);
        // Makes sure that the town behind does not have these shades itself, or the later waits
        // would prove nothing.
        Assert.True(SheetShare(game, sheet) < ClosedShare, "The sheet's box is parchment before the settings open.");

        game.Click(gear);
        WaitUntil(() => SheetShare(game, sheet) > OpenShare, withinSeconds: 10);
        game.PressKey("Escape");

        WaitUntil(() => SheetShare(game, sheet) < ClosedShare, withinSeconds: 10);
        game.Terminate();
    }

    private static float SheetShare(RealGame game, Box2 sheet) => Parchment.Sum(shade => game.ShareOf(shade, sheet));

    private static (Vector2 Gear, Box2 Sheet) WhereTheSettingsAre()
    {
        using var rehearsal = HeadlessGame.AfterGuide();
        var gear = HeadlessGame.Named("SettingsBtn").Single().Position.XY();
        rehearsal.Click("SettingsBtn");
        rehearsal.Run(1);
        var settings = UIManager.Instance.GetPanel<SettingsUI>(nameof(SettingsUI)).Node;
        // Only 60% of the sheet's size is kept, around its centre, so that its edges stay out of
        // the measured box.
        var sheet = HeadlessGame.Named("Dialog").First(node => node.ActiveInScene && node.IsWithin(settings));
        return (Vector2.Round(gear), Box2.Around(sheet.Position.XY(), sheet.Rect.Size * 0.6f));
    }
}
