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

    private void TakeLeave()
    {
        ReportLine();
        HidePlayerTallGuide();
        isTallGuide = false;
        uINovice.SetActive(false);
        CutOffCtr();
    }
}
