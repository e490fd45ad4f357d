namespace Quorvale.Tests;

/// <summary>A toast comes up over the town, and is read there with the town's signs, neither lying over the other.</summary>
public sealed class ToastOverTownTests
{
    /// <summary>Fainter than this, a sign reads as gone.</summary>
    private const float Faint = 0.3f;

    /// <summary>Less than this, in the screen's units, is a touch of edges.</summary>
    private const float Touch = 2;

    /// <summary>The smallest that a toast is drawn while it comes and goes, as a share of its size: smaller, it reads as a stray box.</summary>
    private const float SmallestDrawn = 0.75f;

    /// <summary>How far up the middle of the screen a toast comes when nothing is in its way.</summary>
    private const float UsualHeight = 110;

    [Fact]
    public void A_toast_over_the_lodge_lies_clear_of_its_room_signs_wherever_the_camera_stands()
    {
        using var game = HeadlessGame.Start(GrownTown.At(Grade.Plain)
            .WithLevel(BuildUnitId.VIPDormitoryNumber3, 0).WithLevel(BuildUnitId.VIPDormitoryNumber4, 0)
            .With(G.STAR + HeadlessGame.WorldId, 17));
        game.Run(2);
        var lodge = TownPlan.Plots.Single(plot => plot.Id == BuildUnitId.VIPDormitory).Area.Centre;

        List<string> faults = [];
        int signsUnder = 0;
        for (int dx = -12; dx <= 12; dx += 4)
            for (int dz = -12; dz <= 12; dz += 4)
            {
                GrownTown.LookAt(lodge + new Vector3(dx, 0, dz), 13);
                game.Run(0.2f);
                ToastManager.ShowNoEnoughtToast(ResourcesType.Money);
                game.Run(0.4f);
                var box = ToastBox();
                signsUnder += SignsAt(UsualPlaceOf(box)).Count > 0 ? 1 : 0;
                faults.AddRange(SignsAt(box).Select(sign => $"at {dx}, {dz}: the toast lies over {sign}"));
                game.RunUntil(() => Scene.Find(nameof(Toast)) is not { Active: true });
            }

        Assert.True(signsUnder > 0, "No sign ever stood where the toast comes up.");
        Assert.True(faults.Count == 0, $"{faults.Count} faults, the first:\n{string.Join('\n', faults.Take(20))}");
    }

    [Fact]
    public void A_toast_that_comes_and_goes_is_never_drawn_as_a_small_box()
    {
        using var game = HeadlessGame.AfterGuide();
        ToastManager.ShowNoEnoughtToast(ResourcesType.Money);
        float smallest = float.MaxValue;
        while (Scene.Find(nameof(Toast)) is { Active: true } toast)
        {
            smallest = MathF.Min(smallest, toast.LocalScale.X);
            game.Step();
        }
        Assert.True(smallest >= SmallestDrawn, $"The toast was drawn at {smallest:0.00} of its size.");
    }

    /// <summary>Where the toast drawn in the box would lie if nothing had been in its way.</summary>
    private static Box2 UsualPlaceOf(Box2 box)
    {
        var toast = Scene.FindAll<Toast>(includeInactive: true).Single().Node;
        float scale = toast.Parent!.GetInParents<Canvas>()!.ScaleFactor;
        return Box2.Around(box.Centre - new Vector2(0, (toast.Rect.AnchoredPosition.Y - UsualHeight) * scale), box.Size);
    }

    private static Box2 ToastBox()
    {
        List<PlacedGraphic> graphics = [];
        Layout.Settle();
        Canvas.CollectAll(graphics);
        return graphics.Single(placed => placed.Graphic.Node.Name == nameof(Toast)).ScreenBounds;
    }

    /// <summary>The writing of the town's signs, drawn and not faded, that the box covers.</summary>
    private static List<string> SignsAt(Box2 box)
    {
        List<PlacedGraphic> graphics = [];
        Layout.Settle();
        Canvas.CollectAll(graphics);
        return
        [
            .. graphics.Where(placed => placed.IsInWorld && placed.Graphic is Label { Text.Length: > 0 }
                    && placed.Graphic.Node.GetInParents<Canvas>() is { FadesUnderInterface: true }
                    && placed.Alpha * placed.Graphic.Alpha > Faint)
                .Where(placed => placed.ScreenBounds.Intersect(placed.Clip).Intersect(box) is { Width: > Touch, Height: > Touch })
                .Select(placed => $"\"{((Label)placed.Graphic).Text.Replace('\n', ' ')}\""),
        ];
    }
}
