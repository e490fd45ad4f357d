/*
 * Starts the headless game in the SDK menu instead of the town and works through its ads,
 * interface, login and reports scenes by the names of their buttons. Click presses one, lets the
 * answer arrive and returns the text of the result label, which the tests compare with the scenes'
 * own Chinese messages. Journal gives the first argument of each recorded call to a method, for
 * effects that no label shows.
 */
namespace Quorvale.Tests;

public sealed class SdkSceneTests : IDisposable
{
    private readonly HeadlessGame game =
        HeadlessGame.Start(new() { FirstScene = SdkScenes.Menu, BeforeStart = SdkScenes.Register });

    /// <summary>
    /// An open dialog can bring a result label of its own, so the last one found is read.
    /// </summary>
    private static string Result => HeadlessGame.Named("Result").Last().Require<Label>().Text;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_ads_scene_plays_videos_an_interstitial_and_a_banner()
    {
        Click("Ads");
        // The video button is not ready when the scene opens, hence the two seconds before it is
        // used.
        Assert.False(game.CanClick("Single video"));
        game.Run(2);

        game.Click("Single video");
        game.WatchVideo();
        Assert.Equal("Single类型视频播放完成，是否播放成功True", Result);
        game.Click("Multiple video");
        game.CloseVideo();
        Assert.Equal("Multiple类型视频播放完成，是否播放成功False", Result);

        Assert.Equal("插屏展示回调", Click("Show interstitial"));
        Assert.Equal("插屏关闭回调", Click("Close"));
        Click("Show banner");
        Assert.Equal("Banner被点击", Click("Strip"));
        Assert.Equal("1 2 1 2 3 3 1", string.Join(' ', Journal("trackVideoStatic")));
    }

    [Fact]
    public void The_interface_scene_tells_the_truth_about_this_computer()
    {
        Click("Interface calls");
        // The list is evaluated from left to right, so the buttons are pressed in the order
        // written.
        Assert.Equal(
            ["0", "", "1", "True"],
            [Click("Design mode"), Click("Advertising id"), Click("Start count"), Click("First of version?")]);
        Click("Text check…");
        Assert.Equal("检测不通过！！！,网络请求失败", Click("Check"));
        Click("Close");
        Click("Archive…");
        Type(("Key", "k"), ("Value", "v"));
        // The first argument is evaluated first: the click is made, then the errors are taken, and
        // the single error must equal the text on the label.
        Assert.Equal([Click("Upload")], game.TakeErrors());
        Assert.Equal("游戏数据上传失败there is no cloud here, so it was kept on this computer only", Result);

        // Two days away raise the start count from 1 to 2 and put the first start 2 days back. The
        // pull below finds "v" although the upload was reported as failed, because the ledger kept
        // it.
        game.Restart(away: TimeSpan.FromDays(2));
        Click("Interface calls");
        Assert.Equal(["2", "2", "False"], [Click("Start count"), Click("Days since first"), Click("First of version?")]);
        Click("Archive…");
        Type(("Key", "k"));
        Assert.Equal("游戏数据获取成功：v", Click("Pull"));
        // Nothing was ever stored under "x", so this pull must fail and log the text it shows.
        Type(("Key", "x"));
        Assert.Equal([Click("Pull")], game.TakeErrors());
        Assert.StartsWith("游戏数据获取失败", Result);
    }

    [Fact]
    public void The_login_scene_keeps_values_for_a_local_guest_until_it_is_deleted()
    {
        Click("Login");
        Type(("Key", "k"), ("Value", "v"));
        // Without a login, uploading and logging out both fail.
        Assert.Equal(["未登录", "数据Key[k] 上传失败", "退出失败"], [Click("State"), Click("Upload"), Click("Log out")]);

        Click("Log in");
        Assert.StartsWith("登录成功local-guest-", Click("Yes"));
        // After the login the upload still reports failure, yet the download returns the value: it
        // was kept on this computer only. Logging out then makes the user information unavailable.
        Assert.Equal(
            ["已登录", "数据Key[k] 上传失败", "数据Key[k] 下载成功 Value=[v]", "退出成功", "用户信息获取失败"],
            [Click("State"), Click("Upload"), Click("Download"), Click("Log out"), Click("User info")]);

        Click("Log in");
        Click("Yes");
        // Deletion must remove the stored values as well, so the guest who logs in again no longer
        // finds "k".
        Assert.Equal("注销成功", Click("Delete account"));
        Click("Log in");
        Click("Yes");
        Assert.Equal("数据Key[k] 下载失败", Click("Download"));
    }

    [Fact]
    public void The_reports_scene_sends_its_first_start_once_and_the_menu_starts_the_SDK_once()
    {
        Click("Reports");
        Click("Mode PVP");
        game.Run(2);
        Click("Mode None");
        Click("Back");
        Click("Reports");

        // The scene is entered twice and sends "start" each time, while start_first and
        // onEnterGame appear once. The two seconds in PVP mode account for mode_gaming.
        Assert.Equal(["start", "mode_start", "mode_gaming", "mode_start", "start"], Journal("onNewEvent"));
        Assert.Equal(["start_first"], Journal("onNewEventOnlyOnce"));
        Assert.Equal(["Quorvale"], Journal("onEnterGame"));
    }

    [Fact]
    public void The_reports_scene_walks_a_level_through_its_states()
    {
        Click("Reports");
        Type(("Level", "7"));
        // Ten buttons give eleven reports, since opening the scene sends "start" first. Quit is
        // recorded as game_pause, and the level may then be started again.
        foreach (string step in "Start Progress Foul Fail Revive Draw Start Quit Start Complete".Split(' ')) game.Click(step);

        Assert.Equal(
            "start game_start game_progress game_foul game_fail game_revive game_draw game_start game_pause "
            + "game_start game_complete",
            string.Join(' ', Journal("onNewEvent")));
        Assert.Contains(game.EventJournal.Lines, line => line.EndsWith("""{"mode_level":7,"game_name":"Quorvale"}"""));
    }

    /// <summary>Clicks, lets the answer arrive, and gives what the topmost result label then reads.</summary>
    private string Click(string name)
    {
        game.Click(name);
        game.Run(0.3f);
        // A scene without a result label, such as the menu reached by Back, gives an empty text
        // instead of failing in Last.
        return HeadlessGame.Named("Result").Any() ? Result : "";
    }

    private void Type(params (string Field, string Text)[] entries)
    {
        foreach (var (field, text) in entries)
        {
            // The click gives the field the focus, and the step lets it take the text before the
            // next field is clicked.
            game.Click(field);
            Input.Type(text);
            game.Step();
        }
    }

    /// <summary>
    /// Reads the whole journal from its beginning, so the expected lists include what was recorded
    /// when the scene opened.
    /// </summary>
    private IEnumerable<string> Journal(string method) =>
        game.EventJournal.Lines.Select(line => line.Split('\t')).Where(fields => fields[0] == method).Select(fields => fields[1]);
}
