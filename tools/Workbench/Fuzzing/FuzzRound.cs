namespace Quorvale.Workbench;

/// <summary>One game at the mercy of the monkey. The seed decides everything, so a fault comes back with its seed.</summary>
public sealed class FuzzRound(int seed)
{
    public const int UsualLength = 2000;

    /// <summary>On average the way back to the town is tried once in so many actions.</summary>
    private const int ActionsBetweenReturns = 150;

    private const int DeedsInAReport = 12;

    private readonly Random whim = new(seed);
    private readonly Ledger ledger = new();

    public enum Beginning { EmptySave, EarlyTown, GrownTown, FinishedTown }

    public Beginning Town => (Beginning)((uint)seed % Enum.GetValues<Beginning>().Length);
    public List<Deed> Deeds { get; } = [];
    public List<string> PanelsOpened { get; } = [];

    /// <summary>Live buttons that were clicked and showed no answer at all.</summary>
    public List<string> SilentButtons { get; } = [];

    /// <summary>Plays so many actions, or up to the first fault, which it describes.</summary>
    public string? Play(int actions)
    {
        using var game = HeadlessGame.Start(Setup());
        try
        {
            Torment(game, actions);
            return null;
        }
        catch (Exception fault)
        {
            string what = fault is BrokenGameException or TimeoutException ? fault.Message : fault.ToString();
            return string.Join("\n  ", [$"FAULT at action {Deeds.Count}: {what}", .. Deeds.TakeLast(DeedsInAReport)]);
        }
        finally
        {
            game.TakeErrors();
        }
    }

    private void Torment(HeadlessGame game, int actions)
    {
        var monkey = new Monkey(game, whim) { SilentButtons = SilentButtons };
        if (Town == Beginning.EarlyTown) game.PlayGuide();
        if (Town != Beginning.EmptySave) FillThePurse();

        while (Deeds.Count < actions)
        {
            NotePanels();
            monkey.Act(Deeds);
            Soundness.Check(game);
            ledger.Audit();
            if (Deeds.Count == actions || IsTimeToReturn()) new WayBack(game).Walk();
        }

        Soundness.CheckTownEarns(game);
        Soundness.Check(game);
        ledger.Audit();
    }

    // Walking back would finish the guide, which is where stray clicks can do the most harm.
    private bool IsTimeToReturn() => whim.Next(ActionsBetweenReturns * (HeadlessGame.IsGuideOver ? 1 : 10)) == 0;

    private void NotePanels()
    {
        UIManager.Instance.showUIAction -= PanelsOpened.Add;
        UIManager.Instance.showUIAction += PanelsOpened.Add;
    }

    private GameSetup Setup()
    {
        var setup = Town switch
        {
            Beginning.GrownTown => WithStars(GrownTown.At(whim.Next(2) == 0 ? Grade.Plain : Grade.Plain + 1)),
            Beginning.FinishedTown => WithStars(GrownTown.At(Grade.Grand)),
            _ => new GameSetup(),
        };
        return setup with { Seed = seed, Language = whim.Next(4) == 0 ? SystemLanguage.Chinese : SystemLanguage.English };

        GameSetup WithStars(GameSetup save) => save.With(G.STAR + HeadlessGame.WorldId, whim.Next(3, 60));
    }

    // From paupers to princes: what a button does depends on whether it can be paid for.
    private void FillThePurse()
    {
        Grant(ResourcesType.Money, new Currency(whim.Next(1000), Currency.unit[whim.Next(1, Currency.unit.Length - 2)]));
        Grant(ResourcesType.Diamond, new Currency(1 << whim.Next(16)));
        Grant(ResourcesType.Coin, new Currency(1 << whim.Next(12)));
        Grant(ResourcesType.StarEXP, new Currency(1 << whim.Next(12)));

        static void Grant(ResourcesType kind, Currency amount) => GameManager.Instance.AddResource(kind, amount, nameof(Monkey));
    }
}

/// <summary>One action of the monkey, and what it was aimed at.</summary>
public sealed record Deed(string Kind)
{
    public object? Aim { get; set; }

    public override string ToString() => $"{Kind} {Aim}";
}
