/*
 * Takes pictures of short-lived effects, of four hours in one day and of the debug panel. Each of
 * the three parts starts a game of its own and disposes of it before the next begins, and reads
 * the static manager instances only once that game is running.
 */
namespace Quorvale.Workbench;

/// <summary>The town's effects and labels, the hours of its day, and the debug panel.</summary>
public sealed class StateShots : IShotSet
{
    public void Shoot(Studio studio)
    {
        ShootEffects(studio);
        ShootTheDay(studio);
        ShootDebugPanel(studio);
    }

    private static void ShootEffects(Studio studio)
    {
        using var game = HeadlessGame.AfterGuide();
        var view = CameraManager.Instance.cameraRoot;
        // Turns the offset by the camera's yaw, so that right and ahead follow the view and not
        // the world's axes.
        Vector3 Spot(float right, float ahead) =>
            view.Position + Vector3.Transform(new(right, 1, ahead), Rotations.Yaw(CameraRig.Yaw));

        var (effects, canvas) = (EffectManager.Instance, SceneCanvas.Instance);
        Scene.Add(Effects.BuildingWork(new(6))).Position = Spot(0, -12);
        game.Run(8);

        GameManager.Instance.BuildAddMoney(new Currency(12_345), Spot(-6, 6), "ReceptionIncome");
        effects.GetLevelUpExp(Spot(0, 6));
        effects.GetSmoke(Spot(6, 6));
        canvas.ShowMunicipalProgress(Spot(0, -6), 1);
        canvas.emoji.GetEmoji(Spot(-6, -2), EmojiType.ColdFace);
        var bar = canvas.GetBar();
        bar.Position = Spot(6, -2);
        bar.Require<Bar>().SetBar(0.4f, 1, time: 2);
        game.Run(0.45f);
        studio.Take("state-effects");
    }

    private static void ShootTheDay(Studio studio)
    {
        using var game = HeadlessGame.AfterGuide(new GameSetup().WithLevel(100101, 3));
        (string, string)[] hours = [("noon", "10:00"), ("afternoon", "18:30"), ("dusk", "19:15"), ("night", "21:00")];
        // The hours must stand in rising order. One game runs through them all, and a wait ends as
        // soon as the clock is at or past its hour, so 10:00 listed after 18:30 would be shot at
        // once, in the evening.
        foreach (var (name, clock) in hours)
        {
            var day = GameTimeCtrl.Instance;
            float hour = day.TimeChangeFloat(clock);
            game.RunUntil(() => day.NowDayTime >= hour, withinSeconds: day.OneDayTime);
            studio.Take($"state-{name}");
        }
    }

    private static void ShootDebugPanel(Studio studio)
    {
        using var game = HeadlessGame.AfterGuide(new() { BeforeStart = DebugPanel.AddToPlayScene });
        foreach (string button in (string[])["GM/Debug", "Income", "Frame rate"]) game.Click(button);
        studio.Take("state-debug-panel");

        game.ClickAt(Vector2.One);
        game.Run(2);
        studio.Take("state-debug-overlays");
    }
}
