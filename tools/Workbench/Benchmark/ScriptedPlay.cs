/*
 * Drives the running game from inside its own frame loop, on a node that persists from scene to
 * scene. A frame handler counts down a wait and, once it has run out, advances one iterator, whose
 * yielded number is the next wait in seconds. The nested iterators press buttons by node name,
 * while the names of shown panels gather in a shared list that is emptied as they are closed. The
 * last step logs a line by which a reader of the log can tell that the window is minimised.
 */
using Quorvale.Desktop;
using Raylib_cs;

namespace Quorvale.Workbench;

/// <summary>
/// Plays the real program as a curious player would, for its heaviest moments: it opens every panel, reveals a
/// chest and widens the window, then minimises it and leaves the town to earn.
/// </summary>
internal sealed class ScriptedPlay : Component
{
    public const string MinimisedLine = "The scripted play has minimised the window.";

    private const float SecondsToSettle = 5, SecondsPerPanel = 2, SecondsPerChestStep = 1;
    private const int WideWidth = 1800, WideHeight = 900;

    private static readonly string[] MainButtons = ["ShopBtn", "ManageBtn", "MunicipalBtn", "RecruitBtn", "DoubleBtn", "SettingsBtn"];
    private static readonly string[] ShopTabs = ["TimeMachineTab", "CoinTab"];

    private readonly List<string> opened = [];
    private IEnumerator<float>? steps;
    private float wait = SecondsToSettle;

    /// <summary>Puts the play into the game before its first scene loads; it outlives every scene.</summary>
    public static void Join() => Scene.Add(new Node(nameof(ScriptedPlay)) { Persists = true }.With(new ScriptedPlay()));

    protected override void OnFrame()
    {
        // The first five seconds pass before the iterator exists, so no manager is touched until
        // then. An infinite wait stays infinite whatever is subtracted, which is how the play
        // stops for good after its last step or a fault.
        if ((wait -= Clock.UnscaledDeltaTime) > 0) return;
        steps ??= Steps().GetEnumerator();
        try
        {
            wait = steps.MoveNext() ? steps.Current : float.PositiveInfinity;
        }
        catch (Exception fault)
        {
            Log.Error($"The scripted play failed: {fault}");
            wait = float.PositiveInfinity;
        }
    }

    private IEnumerable<float> Steps()
    {
        // An iterator's body runs only from the first MoveNext, so this subscription is made once,
        // before the first button is pressed.
        UIManager.Instance.showUIAction += opened.Add;
        foreach (var step in AllPanels()) yield return step;
        foreach (var step in RevealAChest()) yield return step;

        Raylib.SetWindowSize(WideWidth, WideHeight);
        yield return SecondsToSettle;
        foreach (var step in AllPanels()) yield return step;

        Raylib.MinimizeWindow();
        // Asks once a second whether the window is minimised yet. The waits at 0, 1, 2, 3, 4 and 5
        // pass and 6 exceeds the limit, so it gives up after six of them; the exception surfaces
        // in OnFrame, which logs it.
        for (float waited = 0; !Raylib.IsWindowMinimized(); waited += SecondsPerChestStep)
        {
            if (waited > SecondsToSettle) throw new InvalidOperationException("No window manager minimised the window.");
            yield return SecondsPerChestStep;
        }
        Log.Info(MinimisedLine);
    }

    private IEnumerable<float> AllPanels()
    {
        foreach (string button in MainButtons)
        {
            // A button that is missing or disabled is passed over without a wait.
            if (!TryClick(button)) continue;
            yield return SecondsPerPanel;
            // Where is lazy, so the second tab is clicked only after the first has been shown for
            // its two seconds.
            if (button == "ShopBtn")
                foreach (string tab in ShopTabs.Where(TryClick)) yield return SecondsPerPanel;
            CloseAll();
        }
        foreach (var building in Enum.GetValues<BuildingType>().Where(building => building != BuildingType.None))
        {
            GameManager.Instance.OpenUpgradeUIByTask((int)building);
            yield return SecondsPerPanel;
            CloseAll();
        }
    }

    private IEnumerable<float> RevealAChest()
    {
        ChestManager.Instance.OpenChest(ResourcesType.EpicChest, 1);
        yield return SecondsPerChestStep;
        TryClick("OpenChest");
        // Collect is tried before Next on each pass, so Next is pressed once a second only until
        // Collect can be clicked.
        while (!TryClick("ChestPanel/Collect"))
        {
            TryClick("ChestPanel/Next");
            yield return SecondsPerChestStep;
        }
        yield return SecondsPerPanel;
        CloseAll();
    }

    private void CloseAll()
    {
        foreach (string panel in opened) UIManager.Instance.HideUI(panel);
        opened.Clear();
    }

    private static bool TryClick(string name)
    {
        // Takes the first node of that name whose button is enabled; the pattern turns down a null
        // button as well as a disabled one.
        var button = HeadlessGame.Named(name).Select(node => node.Get<Button>()).FirstOrDefault(button => button is { Enabled: true });
        button?.OnClick.Invoke();
        return button is not null;
    }
}
