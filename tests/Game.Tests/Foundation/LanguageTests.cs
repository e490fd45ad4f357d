/*
 * Starts the game headless and checks which language it settles on, how a change of language
 * reaches the labels, and how the list of reload actions is worked through. The tests reach the
 * manager through its shared instance, which belongs to the running game, so each test starts a
 * game before touching it and disposes of that game at the end.
 */
namespace Quorvale.Tests;

public sealed class LanguageTests
{
    private static LanguageManager Manager => LanguageManager.Instance;

    [Theory]
    [InlineData(SystemLanguage.ChineseSimplified, "", "", "ChineseSimplified")]
    [InlineData(SystemLanguage.French, "", "", "English")]
    [InlineData(SystemLanguage.English, "English", "ChineseSimplified", "ChineseSimplified")]
    [InlineData(SystemLanguage.English, "French", "ChineseSimplified", "English")]
    [InlineData(SystemLanguage.Chinese, "Chinese", "Klingon", "Chinese")]
    [InlineData(SystemLanguage.Chinese, "Chinese", "10", "Chinese")]
    public void A_choice_holds_until_the_device_changes(SystemLanguage device, string seen, string chosen, string expected)
    {
        // The stored choice wins only while the stored device language still equals the real one.
        // With "French" seen on an English device, the choice of ChineseSimplified is dropped for
        // English. Neither "Klingon" nor "10" may pass as a choice; both fall back to the device's
        // Chinese.
        var setup = new GameSetup { Language = device }.With("SystemLanguage", seen).With("Language", chosen);
        using var game = HeadlessGame.Start(setup);

        Assert.Equal((expected, expected), ($"{Manager.NowLanguageType}", Preferences.GetString("Language")));
        Assert.Equal(expected == "English" ? "Upgrade" : "升级", Manager.GetNewLanguage("Button_Upgrade"));
        Assert.Equal(("", "没有找到相应配置"), (Manager.GetNewLanguage("-1"), Manager.GetNewLanguage("No_such_key")));
        // The two failed lookups above log one error between them, not two.
        Assert.Single(game.TakeErrors());
    }

    [Fact]
    public void A_change_rewrites_every_label_behind_the_curtain_and_holds_at_the_next_start()
    {
        using var game = HeadlessGame.AfterGuide();
        var curtain = Manager.Node.Child(0);

        Manager.ChangeText(SystemLanguage.ChineseSimplified);
        // This second request comes while the curtain of the first is still up and must have no
        // effect: the restart below finds ChineseSimplified.
        Manager.ChangeText(SystemLanguage.English);
        Assert.True(curtain.Active);
        Assert.InRange(game.RunUntil(() => !curtain.Active), 2, 3);

        // A lower-case Latin letter still on screen would betray a label left in English.
        Assert.DoesNotContain(game.VisibleTexts(), text => text.Any(char.IsAsciiLetterLower));
        Assert.DoesNotContain(LanguageManager.MissingText, game.VisibleTexts());
        game.Restart();
        Assert.Equal(SystemLanguage.ChineseSimplified, Manager.NowLanguageType);
    }

    [Fact]
    public void The_reload_goes_ten_views_at_a_time_and_survives_views_coming_and_going()
    {
        using var game = HeadlessGame.AfterGuide();
        List<int> reloaded = [];
        Manager.ReloadAction.Clear();
        Manager.ReloadAction.AddRange(Enumerable.Range(0, 25).Select(Action (view) => () => reloaded.Add(view)));

        Manager.ChangeText(SystemLanguage.Chinese);
        // The first ten actions run inside ChangeText itself, before any frame has passed.
        Assert.Equal(10, reloaded.Count);
        // Action 12 has not had its turn yet. Taking it out moves the later ones down a place, and
        // still none may be skipped or run twice. The action added next came after the reload
        // began, so 99 must not turn up.
        Manager.ReloadAction.RemoveAt(12);
        Manager.ReloadAction.Add(() => reloaded.Add(99));
        game.Run(0.2f);

        Assert.Equal(Enumerable.Range(0, 25).Except([12]), reloaded);
    }
}
