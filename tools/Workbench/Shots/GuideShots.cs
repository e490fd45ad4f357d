namespace Quorvale.Workbench;

/// <summary>Every line and every pointing hand of the guide, in both languages.</summary>
public sealed class GuideShots : IShotSet
{
    private const float SecondsForPanelsToSettle = 0.6f;

    /// <summary>The hand at its largest after a press beside it.</summary>
    private const float SecondsToSwell = 0.12f;

    /// <summary>When a player who pressed beside the hand looks at the screen again.</summary>
    private const float ALookLater = 1;

    public void Shoot(Studio studio)
    {
        foreach (var language in (SystemLanguage[])[SystemLanguage.English, SystemLanguage.Chinese])
        {
            using var game = HeadlessGame.Start(new() { Language = language });
            List<string> prompts = [];
            game.PlayGuide(prompt =>
            {
                if (prompts.LastOrDefault() == prompt) return false;

                prompts.Add(prompt);
                if (prompt.StartsWith("hand", StringComparison.Ordinal)) game.Run(SecondsForPanelsToSettle);
                studio.Take($"guide-{language}-{prompts.Count:00}-{prompt}".ToLowerInvariant());
                if (prompt == "hand-TaskCanClick" && language == SystemLanguage.English && !prompts.Contains("hand-TaskGoClick"))
                    PressBesideTheHand(game, studio);
                return false;
            });
            game.Run(2);
            studio.Take($"guide-{language}-handed-over".ToLowerInvariant());
            ShowTheSecondTask(game);
            studio.Take($"guide-{language}-after-show-me".ToLowerInvariant());
        }
    }

    // A press on a button that the guide holds back is answered by the hand, which points the harder at its task.
    private static void PressBesideTheHand(HeadlessGame game, Studio studio)
    {
        game.Press(HeadlessGame.Named("ShopBtn").Single().Position.XY());
        game.Run(SecondsToSwell);
        studio.Take("guide-english-press-beside-the-hand");
        game.Release();
        game.Run(ALookLater);
        studio.Take("guide-english-press-beside-the-hand-a-moment-later");
        game.Run(SecondsForPanelsToSettle);
    }

    // The guide hands over with the camera on the noble, and the first "Show me" must take it to the building.
    private static void ShowTheSecondTask(HeadlessGame game)
    {
        var row = TasksPanel.OnMainScreen.normalTaskList.OrderBy(task => task.Node.Position.X).ElementAt(1);
        game.Click(((TaskItem)row).openMessageBtn);
        game.Run(SecondsForPanelsToSettle);
        game.Click("TaskMessage/Go");
        game.Run(2 * SecondsForPanelsToSettle);
    }
}
