namespace Quorvale.Workbench;

/// <summary>The town that is measured: everything at its last level, played until its crowd has stopped growing.</summary>
internal static class FullTown
{
    private const float SecondsToFill = 600;

    public static int Characters => Scene.FindAll<Character>().Count;

    public static float SecondsInADay => GameTimeCtrl.Instance.OneDayTime;

    public static HeadlessGame Start()
    {
        var game = HeadlessGame.Start(GrownTown.At(Grade.Grand));
        game.Run(SecondsToFill);
        return game;
    }
}
