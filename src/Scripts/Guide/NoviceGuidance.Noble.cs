namespace Quorvale.Scripts;

public sealed partial class NoviceGuidance
{
    private const float NobleZoom = 20;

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
    // began, the reception with the church beside it, as wide as it was while the family prayed.
    private void TakeLeave()
    {
        CameraManager.Instance.CameraFollowStop();
        GameManager.Instance.UpdateCamera((int)BuildingType.Reception, CameraPosType.Normal, null, ChurchZoom);
        ReportLine();
        HidePlayerTallGuide();
        isTallGuide = false;
        uINovice.SetActive(false);
        CutOffCtr();
    }
}
