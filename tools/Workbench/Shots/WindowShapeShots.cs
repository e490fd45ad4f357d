namespace Quorvale.Workbench;

/// <summary>
/// The town, a building's sheet and the locked plots' cards played in a short wide window and in the two tall shapes
/// that the game supports, laid out for that window from the start as a player who opens it so sees them.
/// </summary>
public sealed class WindowShapeShots : IShotSet
{
    private static readonly (int Width, int Height)[] Shapes = [(1270, 960), (495, 880), (375, 667)];

    public void Shoot(Studio studio)
    {
        foreach (var (width, height) in Shapes)
        {
            string shape = $"{width}x{height}";
            using (var grown = HeadlessGame.Start(GrownTown.At(Grade.Plain)
                .WithLevel(BuildUnitId.VIPDormitoryNumber3, 0).WithLevel(BuildUnitId.VIPDormitoryNumber4, 0)
                .With(G.STAR + HeadlessGame.WorldId, 15)))
            {
                Screen.FitInto(width, height);
                grown.Run(3);
                studio.Take($"shapes-start-{shape}", width, height);
                ShowPayoutsBySides();
                grown.Run(0.7f);
                studio.Take($"shapes-side-payouts-{shape}", width, height);
                GrownTown.LookAt(TownPlan.VIPDormitory);
                grown.Run(0.5f);
                studio.Take($"shapes-lodge-{shape}", width, height);
                GameManager.Instance.OpenUpgradeUIByRay(BuildUnitId.VIPDormitoryNumber1);
                grown.Run(1.5f);
                studio.Take($"shapes-lodge-sheet-{shape}", width, height);
            }

            using var fresh = HeadlessGame.AfterGuide(new GameSetup().With(G.STAR + HeadlessGame.WorldId, 6));
            Screen.FitInto(width, height);
            fresh.Run(3);
            studio.Take($"shapes-fresh-{shape}", width, height);
            var hall = UpgradeManager.instance.BuildingDic[(int)BuildingType.LiveHouse];
            GameManager.Instance.AddResource(ResourcesType.Money, hall.UnlockCost.ResourcesCurrency, "Shots");
            GameManager.Instance.OpenUpgradeUIByTask(hall.BuildingId);
            fresh.Run(1);
            studio.Take($"shapes-unlock-{shape}", width, height);
            fresh.Click(UIManager.Instance.GetPanel<UnlockTip>(UIName.UnlockTip).BuildBtn);
            fresh.Run(3);
            studio.Take($"shapes-board-{shape}", width, height);
            BringBoardTo(Screen.Window.PointAt(new(0.2f, 0.95f)));
            fresh.Run(0.5f);
            studio.Take($"shapes-board-top-left-{shape}", width, height);
        }
    }

    /// <summary>Drags the view until the countdown board's own spot lies at the point, or as near as the view's bounds let it.</summary>
    private static void BringBoardTo(Vector2 point)
    {
        var board = Scene.Find<BuildUnlockTimeText>()!.Node;
        var cameras = CameraManager.Instance;
        var view = Camera.Main!;
        var offset = (point - view.WorldToScreen(board.Position).XY()) * (2 * view.Size / Screen.Size.Y);
        var aim = cameras.cameraRoot.Position - Vector3.Transform(Vector3.UnitX, view.Node.Rotation) * offset.X
            - Vector3.Transform(Vector3.UnitY, view.Node.Rotation) * offset.Y;
        var forward = Vector3.Transform(Vector3.UnitZ, view.Node.Rotation);
        cameras.SetCameraPos(aim - forward * (aim.Y / forward.Y));
    }

    /// <summary>Money paid by people who stand at the window's sides, half way down.</summary>
    private static void ShowPayoutsBySides()
    {
        var window = Screen.Window;
        foreach (float x in (float[])[window.Min.X + 10, window.Max.X - 10])
        {
            var ray = Camera.Main!.ScreenToRay(new(x, window.Centre.Y - 100));
            SceneCanvas.Instance.ShowMoneyText(ray.Origin + ray.Direction * (-ray.Origin.Y / ray.Direction.Y), "119.36K");
        }
    }
}
