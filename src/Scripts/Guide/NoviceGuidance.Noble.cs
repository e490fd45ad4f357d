namespace Quorvale.Scripts;

public sealed partial class NoviceGuidance
{
    private const float NobleZoom = 20;

    /// <summary>
    /// In the town's units, the room kept round the middle of each of the two buildings that the camera frames at the end:
    /// the middle half of each is in view, with more room up and down, where the interface's bars lie over the town.
    /// </summary>
    private static readonly Vector2 RoomAroundPlace = new(5.5f, 8);

    /// <summary>Where the places of the carriage queue stand while the guide's carriage comes.</summary>
    public List<Node> NobleIntoPath = [];

    /// <summary>Introduces the first noble who steps out of a carriage, and then hands the town over.</summary>
    public void GuildToNoble(Node nobleTransform)
    {
        if (isFirstNoble) return;

        isFirstNoble = cameraCanLimit = true;
        CameraManager.Instance.CameraFollow(nobleTransform);
        CameraManager.Instance.MoveSizeByTime(NobleZoom, CameraSeconds, false);
        SayNext(() =>
        {
            ReportLine();
            SayNext(TakeLeave);
        });
    }

    private void Step1_11()
    {
        var dormitory = (VIPDormitory)BuildManager.Instance.GetBuild((int)BuildingType.VIPDormitory)!;
        var places = dormitory.carriageQueue.queueSeats.Select(place => (Node: place.seat, Home: place.seat.Position)).ToList();

        foreach (var (place, point) in places.Zip(NobleIntoPath)) place.Node.Position = point.Position;
        dormitory.CreatVIPCarriage();
        finishedAction += () => places.ForEach(place => place.Node.Position = place.Home);
    }

    // Her last line said, the camera leaves the noble on the road and glides back over the town to where the lessons
    // began: it looks between the reception and the church beside it, as wide as it was while the family prayed, or
    // wider where a narrow window would leave one of them out.
    private void TakeLeave()
    {
        var view = CameraManager.Instance;
        view.CameraFollowStop();
        var shots = GameManager.Instance.shotManager;
        if (shots.GetNowLevelPos((int)BuildingType.Reception, CameraPosType.Normal, out var reception, out _)
            && shots.GetNowLevelPos((int)BuildingType.Churches, CameraPosType.Normal, out var church, out _))
        {
            view.MoveToLookatPointByTime((reception + church) / 2, CameraSeconds, null);
            view.MoveSizeByTime(Math.Min(SizeShowingBoth(reception, church), view.maxSize), CameraSeconds, false);
        }
        ReportLine();
        HidePlayerTallGuide();
        isTallGuide = false;
        uINovice.SetActive(false);
        CutOffCtr();
    }

    /// <summary>The camera's size at which both points lie in the window with room round them, and never less than the church's.</summary>
    private static float SizeShowingBoth(Vector3 one, Vector3 other)
    {
        if (Camera.Main is not { } camera) return ChurchZoom;
        var apart = other - one;
        var rotation = camera.Node.Rotation;
        float across = MathF.Abs(Vector3.Dot(apart, Vector3.Transform(Vector3.UnitX, rotation))) / 2 + RoomAroundPlace.X;
        float up = MathF.Abs(Vector3.Dot(apart, Vector3.Transform(Vector3.UnitY, rotation))) / 2 + RoomAroundPlace.Y;
        return MathF.Max(ChurchZoom, MathF.Max(up, across * Screen.Size.Y / Screen.Size.X));
    }
}
