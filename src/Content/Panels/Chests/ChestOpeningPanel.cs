using static Quorvale.Content.Kit;

namespace Quorvale.Content;

/// <summary>The chest, the cards that fly out of it, and the reveal of a new director.</summary>
public static class ChestOpeningPanel
{
    /// <summary>Money, coins and every director.</summary>
    private const int Slots = 18;

    /// <summary>Low enough that the opened lid stays under a second row of cards, and the chest above the buttons.</summary>
    private const float ChestBelowGlow = -68;

    private const float ChestSize = 500;

    /// <summary>The share of a new director's reveal after which its Welcome button comes in.</summary>
    private const float NextAt = 0.7f;

    /// <summary>
    /// The size from which the new director swells into place. The reveal's title is there from its first frame, so the
    /// director must be too: from nothing, the first frames were the title alone on the backdrop.
    /// </summary>
    private const float DirectorArrivesAt = 0.6f;

    public static Node Build()
    {
        var panel = new ChestPlane
        {
            coachQColorDatas =
            [
                new((int)DirectorQuality.Rare, DirectorCard.Backdrop(Theme.Blue), "Director_Rare", Color.White),
                new((int)DirectorQuality.Epic, DirectorCard.Backdrop(Theme.Purple), "Director_Epic", Theme.Gold),
            ],
        };
        var cards = Stack("Cards", Enumerable.Range(0, Slots).Select(_ => Slot()));
        panel.ItemList = cards.GetAllInChildren<ChestCoachItem>(includeInactive: true);

        return Stack(UIName.ChestPanel, Stack("Body",
                Curtain(),
                Burst(panel).Hidden().As(out panel.OpenChestItemAnimator),
                Group("Chest", Picture(Frames.Glow, 740).Tinted(Theme.Moonlight).Faded(0.8f),
                    OutlinedChest().At(0, ChestBelowGlow))
                    .As(out panel.ChestImage),
                cards,
                Blocker(Text("Chest_ClickToOpen", Theme.Title, 600).At(0, -340).Pulsing(0.04f))
                    .Named("OpenChest").Clickable(squashes: false).As(out panel.IdleWaitClickBtn),
                TextButton("Chest_Skip", Frames.CreamButton).Named("Skip").AnchorBottom(60).Hidden().As(out panel.SpeedUpBtn),
                TextButton("Chest_Collect", width: 320).Named("Collect").AnchorBottom(60).EasingIn().Hidden()
                    .As(out panel.CloseUI),
                Reveal(panel).Hidden().As(out panel.NewCoachAnimator))
            .Hidden().As(out panel.Main)).With(panel);
    }

    /// <summary>Dark copies round the model give it the outline that every other picture has.</summary>
    private static Node OutlinedChest()
    {
        const int Copies = 8;
        const float OutlineWidth = 6;
        var outline =
            from copy in Enumerable.Range(0, Copies)
            let angle = MathF.Tau * copy / Copies
            select ModelView(ChestModels.PictureName, ChestSize).Tinted(Theme.Outline)
                .At(OutlineWidth * MathF.Cos(angle), OutlineWidth * MathF.Sin(angle));
        return Group("Model", [.. outline, ModelView(ChestModels.PictureName, ChestSize)]);
    }

    private static Node Burst(ChestPlane panel) => Stack("Burst",
            Group("Light", Sunburst(1000)).At(0, -200),
            Text("Chest_YouGet", Theme.Hero, 640).Named("Heading").At(0, 480).Hidden().As(out panel.ItemYouGetText))
        .With(Opening(new AnimationState(ChestBox.Open, Seconds: 0.6f, Loops: false)
        {
            Drive = (burst, _) => burst.Find("Heading")!.SetActive(true),
            Pose = (pose, time) => pose.Scale("Light", Ease.OutCubic.At(time)).Scale("Heading", Ease.OutBack.At(time)),
        }));

    private static Node Slot()
    {
        var card = new ChestCoachItem();
        return Group("Slot",
                Halo(Color.White, 300).As(out card.FX_Star1),
                Halo(Theme.Blue, 380).As(out card.FX_Star2),
                Halo(Theme.Purple, 440).As(out card.FX_Star3),
                Surface(Art.Get("Cards", "Back"), DirectorCard.Width - 2, DirectorCard.Height - 2),
                Stack("Front",
                    DirectorCard.Build().As(out card.m_Director).As(out card.DirectorPanelItem),
                    Plate(DirectorCard.Width, DirectorCard.Height, RewardPictures.Switcher(140).At(0, 14).As(out card.resIcon))
                        .As(out card.m_Res),
                    CountPlate(card).Astride(Alignment.Bottom, 0, -4)).As(out card.Bg))
            .Sized(DirectorCard.Width, DirectorCard.Height).ClickThrough().Hidden().With(card);
    }

    /// <summary>Just as wide as its count, so that the counts of a big opening, which keep their size, stay apart.</summary>
    private static Node CountPlate(ChestCoachItem card) =>
        Row(0, Blank(Theme.Title with { Size = 40 }, 170).Hugging().As(out card.Number)).Padded(10, 0).Tall(60)
            .With(new Image { Sprite = Frames.Pill, Type = ImageType.Sliced }).Named("Count");

    private static Node Halo(Color color, float size) => Radiance(size).Tinted(color).Hidden();

    private static Node Reveal(ChestPlane panel) => Stack("Reveal",
            Blocker().Named("SkipReveal").Tinted(Color.White).With(new UIImageGradient { isVertical = false })
                .As(out panel.ShowBg)
                .Clickable(squashes: false).As(out panel.NewCoachEndBtn),
            Group("Star", Radiance(1100).Tinted(Color.White).Faded(0.6f), Picture(null, 500).As(out panel.NewCoachIcon))
                .At(0, 110),
            Text("Chest_NewDirector", Theme.Hero, 680).At(0, 480),
            Group("Plaque",
                Ribbon(Blank(Theme.Title).As(out panel.NewCoachName), 620),
                Blank(Theme.Title).At(0, -90).As(out panel.NewCoachRarity),
                Blank(Theme.Caption, 640).At(0, -150).As(out panel.NewCoachPost)).At(0, -160).ClickThrough(),
            TextButton("Chest_Next", width: 320).Named("Next").AnchorBottom(190).As(out panel.NewCoachNextBtn))
        // The director comes first, then the name, and only then the button that welcomes them by it. The button is
        // driven by the rules and not only posed for the picture, since nothing else leads on from the reveal.
        .With(Opening(new AnimationState(ChestBox.Open, Seconds: 0.9f, Loops: false)
        {
            Drive = (reveal, time) => BringInNext(reveal.Find("Next")!, time),
            Pose = (pose, time) => pose
                .Scale("Star", Maths.Lerp(DirectorArrivesAt, 1, Ease.OutBack.At(Maths.InverseLerp(0, 0.5f, time))))
                .Scale("Plaque", Ease.OutBack.At(Maths.InverseLerp(0.35f, NextAt, time))),
        }));

    private static void BringInNext(Node next, float time)
    {
        next.SetActive(time >= NextAt);
        next.LocalScale = new(Ease.OutBack.At(Maths.InverseLerp(NextAt, 1, time)));
    }

    private static Animator Opening(AnimationState clip) => new() { Controller = new(clip) };
}
