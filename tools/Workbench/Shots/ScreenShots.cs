namespace Quorvale.Workbench;

/// <summary>The main screen, the boosts, the shop and the settings, in both languages and in a wide window.</summary>
public sealed class ScreenShots : IShotSet
{
    private const int StarLevel = 6;
    private const int LockedBuilding = (int)BuildingType.LiveHouse;
    private const int FarOffBuilding = (int)BuildingType.Library;
    private static readonly int SmallWidth = (int)MathF.Ceiling(Screen.SmallestWindow.X);
    private static readonly int SmallHeight = (int)MathF.Ceiling(Screen.SmallestWindow.Y);
    private const int TallWidth = 600, TallHeight = 1300;

    private static readonly BuildingType[] LateBuildings =
        [BuildingType.LiveHouse, BuildingType.MedicalRoom, BuildingType.VIPDormitory, BuildingType.Library];

    private Studio studio = null!;
    private HeadlessGame game = null!;
    private SystemLanguage language;

    private static UIManager Panels => UIManager.Instance;

    public void Shoot(Studio studio)
    {
        this.studio = studio;
        foreach (var spoken in (SystemLanguage[])[SystemLanguage.English, SystemLanguage.ChineseSimplified])
        {
            language = spoken;
            using (game = HeadlessGame.Start(Setup())) Tour();
        }
    }

    private GameSetup Setup() =>
        LateBuildings.Aggregate(GrownTown.At(Grade.Plain), (save, building) => save.WithLevel((int)building, 0))
        .With(G.STAR + HeadlessGame.WorldId, StarLevel) with
        { Language = language };

    private void Tour()
    {
        GameManager.Instance.AddResource(ResourcesType.Money, new(1230, "K"), "Shots");
        GameManager.Instance.AddResource(ResourcesType.Coin, new(340), "Shots");
        GameManager.Instance.AddResource(ResourcesType.Diamond, new(285), "Shots");
        GameManager.Instance.AddResource(ResourcesType.StarEXP, new(40), "Shots");
        Take("main");
        if (language == SystemLanguage.English) TakeTall("main");
        Open("StarLevel", "star-answer", seconds: 0.4f);
        // The answer is gone before the next pictures.
        game.Run(1.5f);
        Boosts();
        Shop();
        Settings();
        Open("MunicipalBtn", "reward-bar");
        Close(UIName.MunicipalPanel);
        RichPurses();
        Unlocking();
        SmallPopups();
    }

    // The widest figures that the counters show in full, which must stand clear of their icons and buttons.
    private void RichPurses()
    {
        GameManager.Instance.AddResource(ResourcesType.Coin, new(90_000), "Shots");
        GameManager.Instance.AddResource(ResourcesType.Diamond, new(90_000), "Shots");
        Take("main-rich");
    }

    private void Boosts()
    {
        game.RunUntil(() => game.CanClick(nameof(ADSTag.Ads_Civilians)), withinSeconds: 200);
        Take("main-offers");
        Open(nameof(ADSTag.Ads_ASumOfMoney), "boost-carriage");
        Panels.GetPanel<Ads_ASumOfResource>(UIName.Ads_ASumOfResource).Ads_UI.SetActive(false);
        GrownTown.LookAt(Scene.Find<adsplane>()!.Node.Position, size: 10);
        Take("carriage", seconds: 0);
        Close(UIName.Ads_ASumOfResource);
        GrownTown.LookAt(TownPlan.Plots.First(), size: 20);

        Preferences.SetInt(ShopManager.NoAdsKey, 1);
        Open(nameof(ADSTag.Ads_Civilians), "boost-families");
        game.Click("Watch");
        game.Run(1);
        Open("DoubleBtn", "boost-double", small: true);
        for (int video = 0; video < 3; video++) game.Click("Watch");
        Preferences.Delete(ShopManager.NoAdsKey);
        Take("boost-double-banner", seconds: 0.5f, small: true);
        Take("boost-double-running", seconds: 3.5f);
        // A video watched to its end: the thanks come up with the banner.
        game.Click("Watch");
        game.WatchVideo();
        Take("boost-double-thanks", seconds: 0.4f);
        Close(UIName.AdsDouble);
        Open("RecruitBtn", "main-boosted", seconds: 7);
    }

    private void Shop()
    {
        Open("ShopBtn", "shop");
        Open("FreeChest", "chest-free");
        Close(UIName.ChestOpenWindow);
        game.Click("RareChest");
        game.Run(0.5f);
        // The answer to a buy without the diamonds for it, over the window and the shop's title under it.
        ToastManager.ShowNoEnoughtToast(ResourcesType.Diamond);
        Take("chest-rare-short", seconds: 0.4f);
        game.Run(1);
        Open("Odds", "chest-rare");
        Close(UIName.ChestOpenWindow);
        Open("TimeMachineTab", "shop-time-machines");
        Open("CoinTab", "shop-coins", small: true);
        Close(UIName.ShopPanel);
    }

    private void Settings()
    {
        Open("SettingsBtn", "settings");
        var settings = Panels.GetPanel<SettingsUI>(UIName.SettingsUI);
        game.Click(settings.Language);
        Take("settings-language", small: true);
        // The consent question takes the settings card's place, as the language page does.
        game.Click(settings.languageCloseButton);
        game.Run(1);
        game.Click(settings.gdpr);
        Take("settings-consent", small: true);
        game.Click("Publisher_Consent/Yes");
        game.Run(1);
        game.Click(settings.gdpr);
        Take("settings-consent-accepted");
        game.Click("Publisher_Consent/Close");
        game.Run(1);
        Close(UIName.SettingsUI);

        // Where no sound device opened, the music and sound lines are greyed as the vibration line is.
        SoundOutput.IsMissing = true;
        Open("SettingsBtn", "settings-no-sound");
        Close(UIName.SettingsUI);
        SoundOutput.IsMissing = false;
    }

    private void Unlocking()
    {
        GameManager.Instance.OpenUpgradeUIByTask(FarOffBuilding);
        Take("unlock-needs-stars");
        Close(UIName.UnlockTip);

        GameManager.Instance.OpenUpgradeUIByTask(LockedBuilding);
        Take("unlock");
        game.Click(Panels.GetPanel<UnlockTip>(UIName.UnlockTip).BuildBtn);
        Take("unlock-board", seconds: 6);
        GameManager.Instance.OpenUpgradeUIByTask(LockedBuilding);
        Take("unlock-counting");
        Close(UIName.UnlockTip);
    }

    private void SmallPopups()
    {
        List<ResourcesUsed> missing = [new(ResourcesType.RareCard, 3, cardId: 1), new(ResourcesType.Coin, new Currency(45))];
        ResourcesTips.tips.ShowTips(null, ResourcesType.Diamond, Words.Of(Words.Keys.ResourceLackOfCard), missing, "");
        Take("exchange");
        Close(UIName.ResourcesTips);

        // More than the diamonds held: the dialog says so beside the grey button.
        List<ResourcesUsed> tooMany = [new(ResourcesType.Coin, new Currency(10_000_000))];
        ResourcesTips.tips.ShowTips(null, ResourcesType.Diamond, Words.Of(Words.Keys.ResourceLackOfCard), tooMany, "");
        Take("exchange-short");
        Close(UIName.ResourcesTips);

        // Invite, pressed again while it recharges, says how long is left.
        game.Click("RecruitBtn");
        game.Run(2);
        game.Click("RecruitBtn");
        Take("invite-recharging", seconds: 0.4f);

        game.Restart(away: TimeSpan.FromMinutes(97));
        Take("offline");
    }

    private void Open(string button, string shot, float seconds = 1.5f, bool small = false)
    {
        game.Click(button);
        Take(shot, seconds, small);
    }

    private void Close(string panel)
    {
        Panels.HideUI(panel);
        game.Run(1);
    }

    /// <summary>In a window taller than the column's shape, where the column grows to the window's height.</summary>
    private void TakeTall(string name)
    {
        var before = Screen.Window.Size;
        Screen.FitInto(TallWidth, TallHeight);
        game.Run(0.5f);
        studio.Take($"screen-{name}-tall", TallWidth, TallHeight);
        Screen.FitInto((int)before.X, (int)before.Y);
        game.Run(0.5f);
    }

    /// <param name="small">Also in the smallest window the game allows, where the type is smallest.</param>
    private void Take(string name, float seconds = 1.5f, bool small = false)
    {
        game.Run(seconds);
        bool isEnglish = language == SystemLanguage.English;
        string named = isEnglish ? $"screen-{name}" : $"screen-{name}-chinese";
        studio.Take(named);
        if (isEnglish) studio.Take($"screen-{name}-wide", wide: true);
        if (small) studio.Take($"{named}-small", SmallWidth, SmallHeight);
    }
}
