namespace Quorvale.Workbench;

/// <summary>Every line and every pointing hand of the guide, in both languages.</summary>
public sealed class GuideShots : IShotSet
{
    private const float SecondsForPanelsToSettle = 0.6f;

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
                return false;
            });
        }
    }
}
