namespace Quorvale.Workbench;

/// <summary>The upgrade panel in every state of its two buttons, in both languages.</summary>
public sealed class UpgradeShots : IShotSet
{
    private const int Church = BuildUnitId.Churches;
    private const int Offerings = BuildUnitId.ChurchesIncome;
    private static readonly int SmallWidth = (int)MathF.Ceiling(Screen.SmallestWindow.X);
    private static readonly int SmallHeight = (int)MathF.Ceiling(Screen.SmallestWindow.Y);

    private const int NarrowWidth = 495, NarrowHeight = 880;

    private static UpgradePanel Panel => UIManager.Instance.GetPanel<UpgradePanel>(UpgradePanel.PanelName);

    public void Shoot(Studio studio)
    {
        foreach (var (language, suffix) in new[] { (SystemLanguage.English, ""), (SystemLanguage.Chinese, "-chinese") })
        {
            var town = new GameSetup { Language = language }.WithLevel(BuildUnitId.ReceptionNumsNumber, 3);
            var evolved = town.With(UpgradeKeys.EvolveSteps(Offerings, HeadlessGame.WorldId), 1);
            var ready = evolved.WithLevel(Offerings, 25).WithLevel(BuildUnitId.ChurchesSeatingNumber, 4)
                .WithLevel(BuildUnitId.ChurchesTime, 6).WithLevel(110401, 3);
            var grand = ready.WithLevel(Church, 3).With(UpgradeKeys.EvolveSteps(Offerings, HeadlessGame.WorldId), 2);

            Take("buy", town.WithLevel(Offerings, 5), Offerings, game =>
            {
                game.Click("UpgradeButton");
                game.Run(0.2f);
            });
            Take("short", evolved.WithLevel(Offerings, 20), Offerings);
            Take("time", town.WithLevel(BuildUnitId.ChurchesTime, 5).With(Director.DIRECTOR_LEVEL + 5, 2), BuildUnitId.ChurchesTime);
            Take("lock", town, 100501);
            Take("signposts", town, BuildUnitId.ReceptionFrequency);
            Take("pews", town.WithLevel(BuildUnitId.ChurchesSeatingNumber, 2), BuildUnitId.ChurchesSeatingNumber);
            // The last pew that the church's first level allows: the next one shows, but waits for the bar.
            Take("pews-held", town.WithLevel(BuildUnitId.ChurchesSeatingNumber, 4), BuildUnitId.ChurchesSeatingNumber);
            // Two quick levels, as a held button buys them: their flashes overlap round the stoves and the cooks.
            Take("stew", town, BuildUnitId.CanteenCookIncome, game =>
            {
                Grant(game, 100_000);
                game.Click("UpgradeButton");
                game.Run(0.2f);
                game.Click("UpgradeButton");
                game.Run(0.15f);
            });
            Take("row", town.WithLevel(BuildUnitId.LiveHouse, 1).WithLevel(BuildUnitId.LiveHouseSeatingNumber1, 6),
                BuildUnitId.LiveHouseSeatingNumber1);
            // A level of the third row brings the fourth into the open strip: it takes a free place, and the four stay.
            Take("row-came", town.WithLevel(BuildUnitId.LiveHouse, 1).WithLevel(BuildUnitId.LiveHouseSeatingNumber1, 10)
                .WithLevel(BuildUnitId.LiveHouseSeatingNumber2, 10).WithLevel(BuildUnitId.LiveHouseSeatingNumber3, 3)
                .WithLevel(BuildUnitId.LiveHouseShowTime, 1), BuildUnitId.LiveHouseSeatingNumber3, game =>
            {
                Grant(game, 100_000);
                game.Click("UpgradeButton");
                game.Run(0.6f);
            });
            // Just after the hall's Expand: the fourth row goes on from what its first grade paid.
            Take("row-expanded", town.WithLevel(BuildUnitId.LiveHouse, 2).WithLevel(BuildUnitId.LiveHouseSeatingNumber1, 30)
                .WithLevel(BuildUnitId.LiveHouseSeatingNumber2, 25).WithLevel(BuildUnitId.LiveHouseSeatingNumber3, 15)
                .WithLevel(BuildUnitId.LiveHouseSeatingNumber4, 10).WithLevel(BuildUnitId.LiveHouseShowTime, 6),
                BuildUnitId.LiveHouseSeatingNumber4);
            // The longest name of a count.
            Take("abbesses", town.WithLevel(BuildUnitId.VIPDormitory, 1).WithLevel(160401, 7), 160401);
            Take("evolve", town.WithLevel(Offerings, 10), Offerings, game => Grant(game, 5000));
            Take("building-limit", ready, Offerings);
            Take("building-limit-tapped", ready, Offerings, game =>
            {
                game.Click("UpgradeButton");
                game.Run(0.35f);
            });
            Take("bar-filling-tapped", town.WithLevel(BuildUnitId.ReceptionNumsNumber, 8), BuildUnitId.ReceptionNumsNumber,
                game =>
                {
                    game.Click("UpgradeButton");
                    game.Run(1.5f);
                });
            Take("level-up", ready.With($"Star{HeadlessGame.WorldId}", 5), BuildUnitId.ChurchesTime);
            Take("director-limit", grand.WithLevel(Church, 2).WithLevel(Offerings, 70), Offerings);
            // A hold where Upgrade stands on the other tiles: Visit answers it with whom the offerings wait for.
            Take("director-limit-held", grand.WithLevel(Church, 2).WithLevel(Offerings, 70), Offerings, game =>
            {
                game.Press(game.PointOn(Panel.SelectUnit.DirectorLimitGoBtn.Node)!.Value);
                game.Run(1);
                game.Release();
                game.Run(0.4f);
            });
            Take("max", grand.WithLevel(Offerings, 150), Offerings);
            Take("crowded", town.WithLevel(BuildUnitId.Library, 3).WithLevel(170101, 58).With("1_170101_ELv", 2), 170101);
            Take("directors", town.With(Director.DIRECTOR_LEVEL + 1, 2), Offerings, game =>
            {
                game.Click("DirectorsTab");
                game.Run(0.6f);
            });

            void Take(string name, GameSetup setup, int unitId, Action<HeadlessGame>? play = null)
            {
                using var game = HeadlessGame.AfterGuide(setup);
                GameManager.Instance.OpenUpgradeUIByRay(unitId);
                game.RunUntil(() => Panel.CloseMaskBtn.IsUsable);
                game.Run(0.5f);
                play?.Invoke(game);
                studio.Take($"upgrade-{name}{suffix}");
                if (name is not ("lock" or "row" or "row-came")) return;

                // Also in a short wide window and in the smallest, where the sheet's foot meets the window's edge; the
                // music hall's strip also in a narrow window, where its tiles are narrowest.
                studio.Take($"upgrade-{name}{suffix}-wide", wide: true);
                studio.Take($"upgrade-{name}{suffix}-small", SmallWidth, SmallHeight);
                if (name != "lock") studio.Take($"upgrade-{name}{suffix}-narrow", NarrowWidth, NarrowHeight);
            }
        }
    }

    private static void Grant(HeadlessGame game, int money)
    {
        GameManager.Instance.AddResource(ResourcesType.Money, new Currency(money), "Shots", true, false);
        game.Step();
    }
}
