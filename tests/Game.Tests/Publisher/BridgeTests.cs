using System.Text.Json;
using KolviSDK;
using Quorvale.Desktop;

namespace Quorvale.Tests;

public sealed class BridgeTests : BareScene
{
    public BridgeTests()
    {
        // The tests search Game.RecentLog for call traces, so debug logging is switched on before
        // the SDK starts.
        Log.IsDebugOn = true;
        Facade.InitSDK(ELangType.EN, Device.ProductName);
    }

    private static KolviSDKManager Facade => KolviSDKManager.I;

    private IEnumerable<string> LogLines => Game.RecentLog.Select(entry => entry.Message);

    [Fact]
    public void The_stand_in_serves_every_operation_even_with_nothing_for_arguments()
    {
        // Reflection finds the operations, so one added to ISDK is covered without a change here.
        foreach (var operation in typeof(ISDK).GetMethods().Where(method => method.DeclaringType == typeof(ISDK)))
        {
            // The array holds only nulls, and reflection passes null to a value-type parameter as
            // its default. That is why the log below reads flag[0] for a number and game[] for a
            // text.
            operation.Invoke(Facade.Sdk, new object?[operation.GetParameters().Length]);
            Game.Step();
            Assert.DoesNotContain(LanguageManager.MissingText, Game.VisibleTexts());
        }

        Assert.Contains("调用安卓jumpToAppSetting: ", LogLines);
        Assert.Contains("调用安卓getNetworkTypeStatic::  返回值为：[none]", LogLines);
        Assert.Contains("调用安卓showVideoStatic:  flag[0]", LogLines);
        Assert.Contains("调用安卓isInterstitialReadyStatic:: game[]mtype[] 返回值为：[True]", LogLines);
    }

    /// <summary>
    /// The second user text has spaces around the colon, an escaped quote inside the token and an
    /// escaped backslash at its end. Masking that stopped at the first quote would leave "hush" in
    /// the log.
    /// </summary>
    [Theory]
    [InlineData("""{"userId":"u","token":"hush","status":"ok"}""")]
    [InlineData("""{"userId":"u","token" : "a\"hush\\","status":"ok"}""")]
    public void No_log_line_holds_a_token_or_a_password(string user)
    {
        List<string?> tokens = [];
        Facade.Login_CallBack += result => tokens.Add(result.loginInfo?.token);
        Device.Bridge = new FixedAnswer(user);

        Facade.loginCallback(JsonSerializer.Serialize(new { code = 1, userInfo = user }));
        Facade.loginCallback(Json.Write(new LoginResult { code = 1, userInfo = user }));
        tokens.Add(Facade.LoginGetUserInfo()!.token);
        Facade.Sdk.ServerNoUiLoginAppStatic("-1", "someone", "hush");

        // Two callbacks and one direct query give three tokens, all still holding "hush": the
        // masking applies to the log and leaves the value handed to the game intact.
        Assert.Equal(3, tokens.Count(token => token!.Contains("hush")));
        Assert.DoesNotContain(LogLines, line => line.Contains("hush"));
    }

    [Fact]
    public void A_malformed_answer_is_logged_and_the_next_still_arrives()
    {
        List<bool> results = [];
        // The broken text and the empty one each log an error and leave the waiting callback in
        // place; the third answer parses, and its code 1 arrives as false.
        Facade.ShowVide(VideFlag.Flag1, results.Add);
        foreach (string answer in (string[])["{oops", "", """{"code":1}"""])
            Messages.Post(KolviSDKManager.adsObjName, "onVideoRewardedCallback", answer);
        Game.Step();

        Assert.Equal([false], results);
        Assert.Equal(2, Game.TakeErrors().Length);
    }

    [Fact]
    public void A_pause_ends_only_by_its_own_source_or_silently_by_a_stronger_one()
    {
        List<string> sent = [];
        MsgDispatcher.AddEventListener(GlobalEventType.NewGamePause, parms => sent.Add(string.Join(' ', parms!)));

        // The first pause is announced, and AppPause then takes it over without a message.
        // AppFocus can no longer end it, so the next message is "False AppPause". In the second
        // round ActiveTriggerPause ends a pause of AppFocus without a message, yet the state
        // returns to Normal.
        Facade.GamePause(true, StateSource.AppFocus);
        Facade.GamePause(true, StateSource.AppPause);
        Facade.GamePause(false, StateSource.AppFocus);
        Facade.GamePause(false, StateSource.AppPause);
        Facade.GamePause(true, StateSource.AppFocus);
        Facade.GamePause(false, StateSource.ActiveTriggerPause);

        Assert.Equal(["True AppFocus", "False AppPause", "True AppFocus"], sent);
        Assert.Equal(GameState.Normal, Facade.gameState);
    }

    [Fact]
    public void The_silent_login_takes_only_this_devices_guest_and_a_dismissed_dialog_answers_once()
    {
        List<int> codes = [];
        Facade.Login_CallBack += result => codes.Add(result.code);

        // Five calls give three answers: 0 for the first dismissal and none for the second, 0 for
        // a foreign device id, and 1 for this device's own. None arrives before the step.
        Facade.Sdk.ServerLoginAppStatic();
        Facade.Sdk.LoginDismissDialog();
        Facade.Sdk.LoginDismissDialog();
        Facade.Sdk.ServerNoUiLoginAppStatic("-1", "another device", "");
        Facade.Sdk.ServerNoUiLoginAppStatic("-1", Facade.Sdk.GetDeviceId(), "");
        Assert.Empty(codes);
        Game.Step();

        Assert.Equal([0, 0, 1], codes);
    }

    [Fact]
    public void The_archive_keeps_an_upload_on_the_disk_and_never_reports_it_as_uploaded()
    {
        var folder = Directory.CreateTempSubdirectory();
        string path = Path.Combine(folder.FullName, LedgerFile.FileName);
        File.WriteAllText(path, "{damaged");
        // The instance needs no variable: constructing it is enough for the facade's next calls to
        // reach its ledger.
        _ = new StandIn(new LedgerFile(path), Game.EventJournal, Game.AnalyticsJournal);
        List<(int, string?)> answers = [];
        Facade.UploadCloudArchiveCallBack += result => answers.Add((result.code, result.msg));

        // The key is stored as plain text behind "archive.", so its dots, slash and quote neither
        // lead to another path nor break the ledger.
        Facade.Sdk.UploadCloudArchive("../\"k", "v");
        Assert.Equal("v", new LedgerFile(path).Load()["archive.../\"k"]);
        Assert.Equal("{damaged", File.ReadAllText(path + ".damaged"));
        // Without its folder the second upload cannot be written. Both answers carry code 0, and
        // only the message tells a value kept here from a lost one.
        folder.Delete(recursive: true);
        Facade.Sdk.UploadCloudArchive("k", "v");
        Game.Step();

        Assert.Equal(
            [(0, "there is no cloud here, so it was kept on this computer only"), (0, "the value could not be written")],
            answers);
    }

    [Fact]
    public void A_journal_stays_within_its_limit_and_never_throws()
    {
        var folder = Directory.CreateTempSubdirectory();
        using var journal = new JournalFile(Path.Combine(folder.FullName, JournalFile.EventsName));
        for (int line = 1; line <= 30_000; line++)
        {
            // Each entry has over 180 characters, so the run writes more than 5.8 million bytes.
            // The line break inside the entry must become a space, or one entry would take two
            // lines.
            journal.Append($"{{\"line\":{line}}}\n{new string('x', 180)}");
            if (line % 1000 == 0) journal.Flush();
        }

        var files = folder.GetFiles().OrderBy(file => file.Name, StringComparer.Ordinal).ToList();
        // The sum is measured in full files: at least one must have been filled, and the extra 0.1
        // leaves room for a slight overrun.
        Assert.InRange(files.Sum(file => (double)file.Length) / JournalFile.MostBytesInAFile, 1, JournalFile.MostFiles + 0.1);
        Assert.Contains("\t{\"line\":30000} x", File.ReadLines(files[^1].FullName).Last());

        // A path beneath an existing file cannot be created, so this journal can never open;
        // appending and flushing must still not throw.
        using var blocked = new JournalFile(Path.Combine(files[0].FullName, "under a file.txt"));
        blocked.Append("lost");
        blocked.Flush();
        folder.Delete(recursive: true);
    }

    private sealed class FixedAnswer(string answer) : INativeBridge
    {
        public object? Call(string className, string method, params ReadOnlySpan<object?> arguments) => answer;
    }
}
