using static Quorvale.Content.Kit;

namespace Quorvale.Content;

/// <summary>The writing that hangs over the town.</summary>
public static class Signs
{
    /// <summary>
    /// Wide enough for the longest name of a building or a unit on one line, in every language, and narrow enough that
    /// the plate fits the window with the camera as near as it comes.
    /// </summary>
    private const float RoomMaskWidth = 320;

    /// <summary>Room between a shut room's writing and the rim of its plate.</summary>
    private const float RoomMaskPadding = 14;

    /// <summary>
    /// A shut room's plate is drawn at this share of the size of a locked plot's sign: it is read in a room that the camera
    /// looks into, so it keeps about the interface's own size from the usual view in, rather than fill its room and the
    /// next one.
    /// </summary>
    private const float RoomMaskZoom = 0.6f;

    /// <summary>However near the camera comes, a shut room's words are drawn no larger than this share over the interface's.</summary>
    private const float RoomMaskLargestScale = 1.1f;

    /// <summary>
    /// How high over its floor a shut room's plate hangs: about the height of its dust sheets, so that, seen from above, the
    /// plate stands over its own floor and not over the room behind it.
    /// </summary>
    public const float RoomMaskHeight = 0.8f;

    /// <summary>
    /// A canvas that faces the camera, fades under the main screen's bars and is hidden while another building stands in
    /// front of it. Its pieces are sized as in a panel.
    /// </summary>
    public static Node Facing(string name, params IEnumerable<Node> pieces)
    {
        var canvas = WorldCanvas(name, Group("Face", pieces).Zoomed(WorldScale * 1.4f).ClickThrough());
        canvas.LocalRotation = CameraRig.Facing;
        var face = canvas.Require<Canvas>();
        face.FadesUnderInterface = true;
        face.HiddenByLayers = 1 << GameManager.UntappableLayer;
        return new Node(name) { Tag = BuildSceneBase.NoEffectTag }.With(canvas);
    }

    /// <summary>
    /// The stars that a locked building needs, with a padlock or a purse for what is missing; or the mark that nothing is.
    /// Its plate and its mark take a click for the plot.
    /// </summary>
    public static BuildUnlockTips UnlockSign()
    {
        var (need, stars) = (Blank(Theme.Heading, 145).Hugging(), Blank(Theme.Heading, 70).Hugging());
        var (padlock, purse) = (Picture(Art.Lock, 84).At(0, 72), Picture(Art.Money, 84).At(0, 72).Hidden());
        var wording = new SignWording { Price = Blank(Theme.Heading, 200).Hugging().Require<Label>() };
        var board = Plate(290, 92,
            Row(8, need, stars, Picture(Art.Star, 46)).As(out wording.Stars),
            Row(8, Picture(Art.Money, 46), wording.Price.Node).Hidden().As(out wording.Cost)).With(wording);
        var plate = Group("Needs", board, padlock, purse);
        var medallion = Picture(Frames.Medallion, 140);
        var ready = Group("Ready", LightRays(280), medallion, Picture(Art.UpArrow, 92).Bobbing()).Hidden();

        var sign = Facing("Sign", plate, ready).With(new Button());
        foreach (var face in (Node[])[board, medallion]) face.Require<Graphic>().CatchesPointer = true;
        return sign.Add(wording.Sign = new BuildUnlockTips
        {
            NeedCanvas = plate,
            Locked_Cross = ready,
            LimitObj = padlock,
            NoEnoughObj = purse,
            NeedStarText = need.Require<Label>(),
            StarText = stars.Require<Label>(),
        });
    }

    /// <summary>
    /// What a shut room waits for, on a plate as a locked plot's sign has, so that it reads over a room as over the snow;
    /// or a padlock once the room can be bought.
    /// </summary>
    public static BuildUnlockMask RoomMask()
    {
        var style = Theme.Caption.In(Theme.Ink) with { OutlineWidth = 0 };
        var condition = Blank(style, RoomMaskWidth).Wrapped(2 * style.LineHeight).Hugging();
        float height = 2 * style.LineHeight + 2 * RoomMaskPadding;
        // The plate is as wide as its longest line, so that a short name does not spread it over the rooms beside; and it
        // stands on its point, as a sign on a post does: what is drawn under it is its own room's floor, and the plate
        // itself lies over the room's far part and the wall behind, rather than over the room in front.
        var board = Row(0, condition).Padded(RoomMaskPadding, RoomMaskPadding)
            .With(new Image { Sprite = Frames.Plate, Type = ImageType.Sliced }).Named(Frames.Plate.Name)
            .Zoomed(RoomMaskZoom).At(0, height * RoomMaskZoom / 2);
        var padlock = Picture(Art.Lock, 64).Pulsing().Hidden();
        var mask = Facing("Mask", board, padlock);
        mask.GetInChildren<Canvas>()!.LargestWritingScale = RoomMaskLargestScale;
        return mask
            .Add(new BuildUnlockMask { txtUnlockDec = condition.Require<Label>(), conditionBoard = board, lockItem = padlock });
    }
}
