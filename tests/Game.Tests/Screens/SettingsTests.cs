/*
 * Drives the settings panel by clicks and drags and checks its switches, its language page and the
 * policy, terms and consent pages. The constructor starts a town and opens the panel, so a test
 * begins with the settings card in view. Results are read from the panel's nodes, from the texts
 * in view and from Preferences; a restart shows what was really saved. Pages take the card's
 * place, so a test must leave one before it can use the card again, and must reopen the settings
 * after a restart.
 */
namespace Quorvale.Tests;

public sealed class SettingsTests : ScreenTest
{
    /// <summary>
    /// Looked up at each use and not kept in a field, since a restart within a test would leave a
    /// kept panel out of date.
    /// </summary>
    private static SettingsUI Settings => Panel<SettingsUI>();

    public SettingsTests()
    {
        // xUnit builds a new instance for each test and each data row, so this runs before all of
        // them. Start must come first, as it sets the Game that Use clicks in.
        Start();
        Use("SettingsBtn");
    }

    [Fact]
    public void A_click_on_the_music_knob_stops_the_music_for_good_and_a_second_during_the_slide_does_nothing()
    {
        Assert.True(Settings.audioOn && Settings.hapticsOn && Settings.bgmOn && AudioManager.instance!.srcBgm.IsPlaying);
        Assert.Equal("V1.0.0(1)", Settings.txtVersion.Text);

        Game.Click(Settings.bgmSwitch);
        Assert.False(AudioManager.instance!.srcBgm.IsPlaying);
        // This click falls while the knob still slides. Had it counted, the knob would be on its
        // way back to 52, the on end, and not at rest at 4.
        Game.Click(Settings.bgmSwitch);
        Game.Run(0.25f);
        Assert.Equal(new(4, 0), Settings.bgmSwitch.Node.Rect.AnchoredPosition);

        Game.Restart();
        Assert.False(AudioManager.instance!.srcBgm.IsPlaying);
    }

    /// <summary>
    /// The knob travels between 4 (off) and 52 (on), with its middle at 28. If it follows the
    /// pointer one to one, a drag of -22 leaves it at 30, which snaps to 52, and -25 leaves it at
    /// 27, which snaps to 4. The drag of -200 goes far past the end and must still stop at 4.
    /// </summary>
    [Theory]
    [InlineData(-22, 1, 52)]
    [InlineData(-25, 0, 4)]
    [InlineData(-200, 0, 4)]
    public void A_dragged_knob_snaps_to_the_nearer_end(float distance, int saved, float end)
    {
        var knob = Settings.audioSwitch.Node;
        var grip = Game.PointOn(knob)!.Value;

        Game.Drag(grip, grip + new Vector2(distance, 0));
        Game.Run(0.3f);

        // The fallback of -1 matches neither row's value, so a setting that was never written
        // cannot pass for off.
        Assert.Equal((saved, end), (Preferences.GetInt(G.AUDIO, -1), knob.Rect.AnchoredPosition.X));
        Game.Click(knob);
        // A click after the drag must flip the saved value, which shows that the switch took the
        // drag's result as its state and did not merely move the knob.
        Assert.Equal(1 - saved, Preferences.GetInt(G.AUDIO));
    }

    [Fact]
    public void Where_nothing_can_vibrate_the_vibration_line_is_greyed_shows_it_off_keeps_its_setting_and_says_why()
    {
        Assert.Equal("Vibration", Settings.Haptic_Text.Text);
        // Intersect keeps what is in view of the two texts, so this asks both that the word for
        // off is shown and that "No vibration" is not.
        Assert.Equal([Words.Of("SettingsUI_OFF")], Game.VisibleTexts().Intersect([Words.Of("SettingsUI_OFF"), "No vibration"]));

        // The knob, the track beside it, and the caption of the line.
        var track = Settings.HapticSwitch.Rect.WorldBounds;
        // Six units in from the track's right edge is clear of the knob, which rests at the left,
        // off end.
        Vector2[] parts = [Game.PointOn(Settings.hapticsSwitch.Node)!.Value, new(track.Max.X - 6, track.Centre.Y),
            Settings.Haptic_Text.Node.Rect.WorldBounds.Centre];
        foreach (var part in parts)
        {
            // The wait lets the message from the part before fade. Without it, the check after the
            // click could be met by the old message.
            Game.Run(2);
            Assert.DoesNotContain(NothingVibrates, Game.VisibleTexts());
            Game.ClickAt(part);
            Game.Run(0.3f);
            Assert.Contains(NothingVibrates, Game.VisibleTexts());
        }
        var knob = Game.PointOn(Settings.hapticsSwitch.Node)!.Value;
        // A drag of 60 is longer than the knob's whole travel of 48, so a working switch would end
        // up on.
        Game.Drag(knob, knob + new Vector2(60, 0));
        Game.Run(0.3f);
        Assert.Equal(SettingSwitch.OffEnd, Settings.hapticsSwitch.Node.Rect.AnchoredPosition);
        // The line shows off while the stored setting stays 1: the missing hardware changes what
        // is drawn, not what the player chose.
        Assert.Equal(1, Preferences.GetInt(G.HAPTICS, 1));
    }

    private const string NothingVibrates = "Nothing on this computer can vibrate";

    /// <summary>
    /// Without a sound device the music and sound switches flipped on and off with nothing to hear, while the vibration
    /// line beside them said why it could not be used.
    /// </summary>
    [Fact]
    public void Where_nothing_can_play_sound_the_music_and_sound_lines_are_greyed_keep_their_settings_and_say_why()
    {
        // The panel is closed before the sound device goes missing and opened after it, so that
        // the lines are checked as they are drawn on opening.
        Use(Settings.hidebutton);
        SoundOutput.IsMissing = true;
        Use("SettingsBtn");

        (Node Track, Button Knob, Label Caption, string Key)[] lines =
        [
            (Settings.BgmSwitch, Settings.bgmSwitch, Settings.Music_Text, G.BGM),
            (Settings.AudioSwith, Settings.audioSwitch, Settings.Sound_Text, G.AUDIO),
        ];
        foreach (var (line, knob, caption, key) in lines)
        {
            Assert.True(line.Parent!.Require<CanvasGroup>().Alpha < 1, $"{key} is not greyed.");
            // Child 0 of the track is the face for off and child 1 the face for on.
            Assert.True(line.Child(0).ActiveInScene && !line.Child(1).ActiveInScene, $"{key} does not show off.");
            foreach (var part in (Vector2[])[Game.PointOn(knob.Node)!.Value, caption.Node.Rect.WorldBounds.Centre])
            {
                Game.Run(2);
                Assert.DoesNotContain(NothingSounds, Game.VisibleTexts());
                Game.ClickAt(part);
                Game.Run(0.3f);
                Assert.Contains(NothingSounds, Game.VisibleTexts());
            }
            var grip = Game.PointOn(knob.Node)!.Value;
            // Leftward is the way to off, where the knob is already drawn. A working switch would
            // save 0 for this drag, so the stored 1 tells that it was ignored.
            Game.Drag(grip, grip - new Vector2(60, 0));
            Game.Run(0.3f);
            Assert.Equal((1, SettingSwitch.OffEnd), (Preferences.GetInt(key, 1), knob.Node.Rect.AnchoredPosition));
        }
    }

    private const string NothingSounds = "Nothing on this computer can play sound";

    [Fact]
    public void The_language_page_closes_from_its_corner_like_every_dialog_and_no_other_way()
    {
        Use(Settings.Language);
        // Leaves out the close button and the language entries; whatever remains would be another
        // way to act on the page. Comparing paths makes a failure name the button.
        var others = Settings.LanguagePanel.GetAllInChildren<Button>()
            .Where(button => button.Node.ActiveInScene && button != Settings.languageCloseButton && !Settings.LanguageList.Contains(button));
        Assert.Empty(others.Select(button => button.Node.Path));
        Use(Settings.languageCloseButton);

        Assert.False(Settings.LanguagePanel.Active);
        Assert.True(Game.CanClick(Settings.hidebutton.Node));
    }

    /// <summary>
    /// The language card's two entries stood over an empty band at its bottom, taller than the one between them and the
    /// title ribbon over them.
    /// </summary>
    [Fact]
    public void The_language_cards_entries_stand_as_far_from_its_bottom_as_from_its_title()
    {
        const float Rim = 28;
        Use(Settings.Language);
        var card = Settings.languageCloseButton.Node.Parent!;
        List<PlacedGraphic> graphics = [];
        Layout.Settle();
        Canvas.CollectAll(graphics);
        var frame = graphics.Single(placed => placed.Graphic.Node == card).ScreenBounds;
        var ribbon = graphics.Single(placed => placed.Graphic.Node.Name == "Ribbon" && placed.Graphic.Node.IsWithin(card)).ScreenBounds;
        var entries = Settings.LanguageList.Select(entry => entry.Node.Rect.WorldBounds).Aggregate((all, box) => all.Union(box));

        // Y grows upward, so the gap over the entries is the ribbon's bottom less their top. The
        // rim is taken off the lower gap: with the frame's bottom at 100 and the entries' at 160,
        // 32 is left under them. Screen and world bounds are subtracted here, which needs both to
        // be in the same units.
        float over = ribbon.Min.Y - entries.Max.Y, under = entries.Min.Y - (frame.Min.Y + Rim);
        Assert.True(Math.Abs(over - under) <= 2, $"{over:0} over the entries, {under:0} under them.");
        Assert.True(EmptyBands.Tallest(card, Rim).Height <= EmptyBands.Margin);
    }

    [Fact]
    public void The_chosen_language_is_written_white_on_its_green()
    {
        Use(Settings.Language);
        // The entries' nodes are named after SystemLanguage values, which is also how the tests
        // click them; a renamed node breaks this lookup.
        var captions = Settings.LanguageList.ToDictionary(entry => entry.Node.Name, entry => entry.Node.Child(0).Require<Label>());

        Assert.Equal((Color.White, true), (captions[nameof(SystemLanguage.English)].Color, captions[nameof(SystemLanguage.English)].OutlineWidth > 0));
        Assert.NotEqual(Color.White, captions[nameof(SystemLanguage.ChineseSimplified)].Color);
    }

    /// <summary>
    /// Every page that the settings open takes the settings card's place, as the language page does, and gives it back
    /// when it closes: the policy and the terms covered the card, while the consent question stood on it, the card's
    /// title and switches round it, so that two pages of one panel opened two ways.
    /// </summary>
    [Fact]
    public void Each_page_of_the_settings_takes_the_cards_place_until_it_closes_even_for_a_double_click()
    {
        (Button Button, string Page, string Exit)[] pages =
        [
            (Settings.privacyPolicy, "Publisher_Privacy", "Publisher_Privacy/Close"),
            (Settings.userTerms, "Publisher_Terms", "Publisher_Terms/Close"),
            (Settings.gdpr, "Publisher_Consent", "Publisher_Consent/Yes"),
            (Settings.gdpr, "Publisher_Consent", "Publisher_Consent/Close"),
            (Settings.Language, "SettingsUI_Language_Text", "Page/Close"),
        ];
        string card = Settings.Setting_Text.Text;
        foreach (var (button, page, exit) in pages)
        {
            // The point is taken before the first click because the button goes away with the
            // card. The second click then lands on whatever the page has put there, and must
            // neither close it nor open another.
            var point = Game.PointOn(button.Node)!.Value;
            Game.ClickAt(point);
            Game.ClickAt(point);
            Game.Run(0.5f);
            var shown = Game.VisibleTexts();
            // Passes only if the title is in view exactly once, so a page opened twice over is
            // caught as well as one not opened.
            Assert.Single(shown, Words.Of(page));
            Assert.False(shown.Contains(card) || Game.CanClick(Settings.hidebutton.Node), $"The settings card shows round {page}.");

            Use(exit);
            Game.Run(0.5f);
            Assert.True(Game.CanClick(Settings.hidebutton.Node), $"The settings card did not come back after {exit}.");
            Assert.Contains(card, Game.VisibleTexts());
        }
    }

    /// <summary>The policy and the terms stand in the settings card's place, and had their close button higher than its.</summary>
    [Fact]
    public void The_policy_and_the_terms_close_where_the_settings_card_closes()
    {
        Layout.Settle();
        // Measured while the card is still in view, before a page takes its place.
        var corner = Settings.hidebutton.Node.Rect.WorldBounds.Centre;
        foreach (var (button, page) in (ValueTuple<Button, string>[])
                 [(Settings.privacyPolicy, "Publisher_Privacy"), (Settings.userTerms, "Publisher_Terms")])
        {
            Use(button);
            Layout.Settle();
            var close = HeadlessGame.Named($"{page}/Close").Single().Rect.WorldBounds.Centre;
            Assert.True(Vector2.Distance(corner, close) < 1, $"{page} closes at {close}, the settings card at {corner}.");
            Use($"{page}/Close");
        }
    }

    /// <summary>
    /// The consent question looked the same whatever had been answered: asked again, it draws the answer that holds in
    /// its colour and the other plain, as the language page marks the chosen language, and a restart keeps the mark.
    /// </summary>
    [Fact]
    public void The_consent_question_marks_the_answer_that_holds()
    {
        // Before an answer is given neither button is cream. Afterwards cream marks the answer
        // that does not hold: after No the pair is cream and red, after Yes green and cream.
        Assert.Equal((Frames.GreenButton, Frames.RedButton), ConsentFaces());
        Use("Publisher_Consent/No");
        Assert.Equal((Frames.CreamButton, Frames.RedButton), ConsentFaces());
        Use("Publisher_Consent/Yes");
        Assert.Equal((Frames.GreenButton, Frames.CreamButton), ConsentFaces());
        // Leaves without answering, so the earlier Yes must be what the restart brings back.
        Use("Publisher_Consent/Close");

        Game.Restart();
        Use("SettingsBtn");
        Assert.Equal((Frames.GreenButton, Frames.CreamButton), ConsentFaces());
    }

    /// <summary>Opens the consent question from the settings, and tells how its Yes and its No are drawn.</summary>
    private (Sprite? Yes, Sprite? No) ConsentFaces()
    {
        // The question is left open, so the caller must answer or close it before asking again.
        Use(Settings.gdpr);
        Sprite? Face(string answer) => HeadlessGame.Named($"Publisher_Consent/{answer}").Single().Require<Image>().Sprite;
        return (Face("Yes"), Face("No"));
    }

    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.ChineseSimplified)]
    public void Every_page_the_settings_open_is_titled_as_its_button(SystemLanguage language)
    {
        if (language != SystemLanguage.English)
        {
            Use(Settings.Language);
            Use(language.ToString());
            // The card has to be back after the choice of language before its buttons can be
            // clicked.
            Game.RunUntil(() => Game.CanClick(Settings.hidebutton.Node));
        }
        (Button Button, Label Caption, string Page, string Exit)[] pages =
        [
            (Settings.privacyPolicy, Settings.PrivacyPolocy_Text, "Publisher_Privacy", "Close"),
            (Settings.userTerms, Settings.UserTerms_Text, "Publisher_Terms", "Close"),
            (Settings.gdpr, Settings.GDPR_Text, "Publisher_Consent", "Yes"),
        ];
        foreach (var (button, caption, page, exit) in pages)
        {
            Use(button);
            Assert.Contains(Words.Of(page), Game.VisibleTexts());
            Assert.Equal(caption.Text, Words.Of(page + "_Title"));
            Use($"{page}/{exit}");
        }
        Use(Settings.Language);
        Assert.Equal(Settings.Language_Text.Text, Settings.LanguagePanel_Title_Text.Text);
    }

    [Fact]
    public void The_language_page_can_be_left_and_choosing_a_language_changes_every_caption()
    {
        // Only texts with a Latin letter are kept, since bare numbers read the same in both
        // languages. The version, such as "V1.0.0(1)", has a letter but is not translated, so it
        // is left out by name.
        var english =
            Game.VisibleTexts().Where(text => text.Any(char.IsAsciiLetter) && text != Settings.txtVersion.Text).ToList();
        Use(Settings.Language);
        Use(Settings.languageCloseButton);
        Use(Settings.Language);

        Use(nameof(SystemLanguage.ChineseSimplified));
        Game.RunUntil(() => Game.CanClick(Settings.hidebutton.Node));

        Assert.Empty(Game.VisibleTexts().Intersect(english));
        Assert.Equal("设置", Settings.Setting_Text.Text);
        Use(Settings.hidebutton);
        Assert.False(IsMaskOn);
    }
}
