/*
 * Opens a game that is past its guide and holds the interface content against what the code looks
 * up by name or tag: panel templates, badges, SDK texts and report names. Most of the lists come
 * from reflection, so new panel names, languages and constants are checked as they are added.
 */
using KolviSDK;

namespace Quorvale.Tests;

/// <summary>What the panel framework, the badges and the SDK layer expect of the shipped content.</summary>
public sealed class InterfaceCheck : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.AfterGuide();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_panel_has_a_template_that_comes_up_unseen_and_catches_no_clicks()
    {
        string[] exempt = [UIName.Null, UIName.TaskPanel, UIName.QuitPanel, UIName.MainPanel];
        List<PlacedGraphic> graphics = [];
        foreach (string name in typeof(UIName).GetFields().Select(field => field.Name).Except(exempt))
        {
            var panel = UIManager.Instance.GetPanel<PanelBase>(name);
            Assert.True(panel is not null, $"{name} has no template.");
            // The panel needs a step of the game before its graphics are gathered.
            game.Step();
            Canvas.CollectAll(graphics);
            // Only graphics of this panel that lie on screen within their clip matter. One offends
            // if its combined alpha is above zero, or if it is the top hit at its own centre,
            // since an invisible graphic can still take clicks.
            Faults.None(
                from placed in graphics
                where placed.Graphic.Node.IsWithin(panel.Node) && placed.ScreenBounds.Overlaps(placed.Clip)
                where placed.Alpha * placed.Graphic.Alpha > 0 || Pointer.TopHit(placed.ScreenBounds.Centre) == placed.Graphic
                select placed.Graphic.Node.Path);
        }
    }

    /// <summary>
    /// Inactive nodes are searched too, so a badge on a closed panel counts, and a second one with
    /// the same tag fails.
    /// </summary>
    [Theory]
    [InlineData(RedDotTag.ShopRedDot)]
    [InlineData(RedDotTag.DoubleRewardTips)]
    [InlineData(RedDotTag.DirectorUpgrade)]
    [InlineData(RedDotTag.MunicipalRewardTips)]
    public void A_tag_that_the_game_drives_has_exactly_one_badge(RedDotTag tag) =>
        Assert.Single(Scene.FindAll<RedDot>(includeInactive: true), dot => dot.redDotTag == tag);

    /// <summary>
    /// The verbatim string looks for a backslash followed by an n, not for a real line break.
    /// </summary>
    [Fact]
    public void The_SDK_has_its_text_in_every_language() =>
        Assert.All(Enum.GetValues<ELangType>(), language => Assert.Contains(@"\n", SdkLang.I.Get("sdk_noadstips", language)));

    /// <summary>
    /// Only constants are read; a quote, a backslash or a control character in one fails.
    /// </summary>
    [Fact]
    public void No_name_that_goes_into_a_report_needs_escaping() => Assert.All(
        typeof(G).GetFields().Where(field => field.IsLiteral).Select(field => $"{field.GetValue(null)}"),
        name => Assert.DoesNotMatch(@"[""\\\p{Cc}]", name));
}
