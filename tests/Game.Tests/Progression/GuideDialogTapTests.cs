namespace Quorvale.Tests;

/// <summary>A tap on Sister Clara's speech bubble goes on with her talk, and to nothing that lies beneath the bubble.</summary>
public sealed class GuideDialogTapTests
{
    /// <summary>As long as a quick tap holds the button down.</summary>
    private const float TapSeconds = 0.12f;

    /// <summary>Long enough for what a tap opened to be on screen.</summary>
    private const float AfterTapSeconds = 1;

    private static NoviceGuidance Guide => NoviceGuidance.Instance;
    private static UINoviceGuidance Overlay => Scene.FindAll<UINoviceGuidance>(includeInactive: true).Single();

    // On a tall window the settings button lies under the bubble's arrow, and during the meal a building does: the
    // bubble must be what the pointer meets there, and a button set under the arrow here stands for either. Every line, the last one too, is tapped once its text is complete.
    [Fact]
    public void Tapping_the_bubbles_arrow_on_every_line_goes_on_and_presses_nothing_beneath()
    {
        using var game = HeadlessGame.Start();
        var dialog = Overlay.TallGuide;
        var arrow = dialog.TallWindow.Node.GetAllInChildren<Image>(includeInactive: true)
            .Single(image => image.Sprite == Art.Right && image.Node != dialog.Arrow).Node;
        var beneath = HeadlessGame.Named("SettingsBtn").Single();
        int pressedBeneath = 0;
        beneath.Require<Button>().OnClick.AddListener(() => pressedBeneath++);
        List<int> tapped = [];

        while (!HeadlessGame.IsGuideOver)
        {
            game.PlayGuide(until: prompt => prompt.StartsWith("line-"));
            if (!Guide.isOnWaitNextStep) break;

            int line = Guide.tallId;
            var point = arrow.Position.XY();
            beneath.Position = new(point, beneath.Position.Z);
            Assert.True(Pointer.TopHit(point)?.Node.IsWithin(dialog.Node) == true,
                $"At line {line} the pointer on the arrow meets {Pointer.TopHit(point)?.Node.Name ?? "the town"}.");
            var (popUps, sheet) = (PopUps(), Sheet.IsActive);
            game.Press(point);
            game.Run(TapSeconds);
            game.Release();
            tapped.Add(line);
            Assert.True(Guide.tallId != line || !Guide.isOnWaitNextStep, $"A tap on the arrow of line {line} did not go on.");
            // The next line may follow at once, and go by itself before a whole second is up.
            for (float start = Clock.Time; Clock.Time - start < AfterTapSeconds && !(Guide.isOnWaitNextStep && Guide.tallId != line);)
                game.Step();
            Assert.True(pressedBeneath == 0, $"A tap on the arrow of line {line} also pressed the button beneath.");
            Assert.Equal(popUps, PopUps());
            Assert.True(sheet || !Sheet.IsActive, $"A tap on the arrow of line {line} also opened a building's sheet.");
        }

        Assert.Contains(11, tapped);
        Assert.Empty(game.Errors);
    }

    private static UpgradePanel Sheet => UIManager.Instance.GetPanel<UpgradePanel>(UIName.UpgradePanel);

    private static string[] PopUps() => [.. UIWindown.popUpList.Select(open => open.panelTransform.Name).Order()];
}
