namespace Quorvale.Scripts;

public sealed partial class Ads_ASumOfResource
{
    public const string CarriageYardPath = "Ads/PlanePos";

    private const float GlideSeconds = 0.6f;
    private const float CameraHeight = 20;
    private const float CameraShift = 2;

    /// <summary>
    /// How far the camera looks past the carriage, along the way it faces, so that the carriage stands below the dialog,
    /// which comes up in the middle of the screen as every dialog does, and above the main screen's bottom buttons.
    /// </summary>
    private const float LookPast = 10;

    /// <summary>The last carriage made, which may be gone.</summary>
    public adsplane? adsplane;
    public float AdsCameraSize = 20;

    private Tween? cameraGlide;

    /// <summary>Where the player was looking before the glide to the carriage, until the view has gone back there.</summary>
    private (Vector3 Spot, float Size)? viewBefore;

    private static Node CarriageYard => GameSceneManager.Instance.Node.Find(CarriageYardPath)!;

    /// <summary>Where the camera's root stands to look at a carriage.</summary>
    public static Vector3 CameraSpotFor(Vector3 carriage) =>
        new(carriage.X + CameraShift + LookPast, CameraHeight, carriage.Z - CameraShift + LookPast);

    /// <summary>Sends a carriage into town with this offer.</summary>
    public void ListOneTrue(int dataId)
    {
        Boost(dataId).IsEnable = false;
        Controller.ADSStateON();
        showplane();
        adsplane!.SetPosition(CarriageYard);
        adsplane.StartFly(dataId);
    }

    public void showplane() => adsplane = Controller.planeperfab.Copy(CarriageYard).GetInChildren<adsplane>();

    public void DontLookAds() => SendCarriageOff(wasWatched: false);

    /// <summary>Looks at the carriage, then brings up the dialog.</summary>
    public void CameraMove(Vector3 pos)
    {
        var camera = CameraManager.Instance;
        var spot = CameraSpotFor(pos);
        bool mayMove = PlayerPrefsDictionary.GetInt(G.CAMERA, 0) == 0;
        if (camera.GetCameraInNearby(spot))
        {
            if (mayMove) camera.SetCameraPos(spot);
            ShowDialog();
            return;
        }

        if (mayMove)
        {
            viewBefore = (camera.cameraRoot.Position, camera.GetCameraSize());
            camera.MoveToLookatPointByTime(spot, GlideSeconds, null);
            camera.MoveSizeByTime(AdsCameraSize, GlideSeconds, false);
        }
        cameraGlide = Schedule(GlideSeconds, ShowDialog);
    }

    // The glide was the offer's own doing, so the player gets the town back as they left it.
    private void GlideBack()
    {
        if (viewBefore is not var (spot, size)) return;

        viewBefore = null;
        CameraManager.Instance.MoveToLookatPointByTime(spot, GlideSeconds, null);
        CameraManager.Instance.MoveSizeByTime(size, GlideSeconds);
    }

    protected override void Appear()
    {
        if (adsplane.IsAlive() && adsplane.IsWaitingWith(Ads_tag)) CameraMove(adsplane.Node.Position);
        else StartRoutine(CloseUnseen());
    }

    // An offer that queued behind another panel can outlast its carriage. Without a dialog, nothing else would lift the mask,
    // and the player, who asked for the offer, hears why nothing opened.
    private IEnumerator<Wait> CloseUnseen()
    {
        yield return Wait.Frame;
        isAdsClose = true;
        Close();
        ToastManager.Answer(Words.Of(AdsCtrl.OfferOverKey));
    }

    private void ShowDialog()
    {
        Controller.ADSUIaniTrue(Ads_UI, Btn_StartAds, Btn_close);
        keepoutMask?.SetActive(true);
    }

    private void SendCarriageOff(bool wasWatched)
    {
        if (adsplane.IsAlive()) adsplane.EndFly(wasWatched);
    }
}
