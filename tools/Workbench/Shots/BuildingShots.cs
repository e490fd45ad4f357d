namespace Quorvale.Workbench;

/// <summary>One building at work at each of its levels, and at night at the last.</summary>
public abstract class BuildingShots(Plot plot) : IShotSet
{
    /// <summary>By then the town has filled with visitors.</summary>
    public const float SecondsToFill = 240;

    private const float LongestWaitForTheMoment = 900;
    private const int Pixels = 1200;
    private const float SizePerSpan = 0.46f;

    public virtual void Shoot(Studio studio)
    {
        foreach (var grade in Grades.All)
        {
            using var game = HeadlessGame.Start(GrownTown.At(grade));
            game.Run(SecondsToFill);
            game.RunUntil(IsWorthAPicture, withinSeconds: LongestWaitForTheMoment);
            HideInterface();
            Take(studio, plot, $"{(int)grade + 1}");
            if (grade != Grade.Grand) continue;

            LetNightFall(game);
            Take(studio, plot, "night");
        }
    }

    public static void Take(Studio studio, Plot plot, string suffix)
    {
        GrownTown.LookAt(plot, (plot.Area.Width + plot.Area.Depth) * SizePerSpan);
        studio.Take($"{plot.Building.ToString().ToLowerInvariant()}-{suffix}", Pixels, Pixels);
    }

    public static void HideInterface()
    {
        foreach (var canvas in Scene.FindAll<Canvas>().Where(canvas => !canvas.IsInWorld)) canvas.Enabled = false;
        // With the bars out of the picture, the town's signs have no bar to keep clear of.
        foreach (var bar in Scene.FindAll<KeepClear>()) bar.Enabled = false;
    }

    public static void LetNightFall(HeadlessGame game)
    {
        GameTimeCtrl.Instance.ChangeNightColor(2, 3, HeadlessGame.FrameSeconds);
        game.Step(3);
    }

    /// <summary>The moment to wait for, such as somebody being served.</summary>
    protected virtual bool IsWorthAPicture() => true;
}
