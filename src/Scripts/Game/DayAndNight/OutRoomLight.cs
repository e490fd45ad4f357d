namespace Quorvale.Scripts;

/// <summary>A lamp that is lit as far as night has fallen, and fully while something is inside its trigger.</summary>
public sealed class OutRoomLight : Component, ITriggerListener
{
    private Material LightMaterial = null!;
    private float nowApha;

    public bool InRoom;

    public void NightChange(float Apha)
    {
        nowApha = Apha;
        Shine();
    }

    /// <summary>Keeps a lamp that is carried about turned to the camera.</summary>
    public void AddLightRota()
    {
        GameManager.halfSecondUpdataAction -= UpdateRota;
        GameManager.halfSecondUpdataAction += UpdateRota;
    }

    public void UpdateRota() => Node.Rotation = CameraManager.Instance.cameraRoot.Rotation;

    public void OnTriggerEnter(BoxCollider other)
    {
        InRoom = true;
        Shine();
    }

    public void OnTriggerExit(BoxCollider other)
    {
        InRoom = false;
        Shine();
    }

    protected override void OnCreate()
    {
        LightMaterial = Node.Require<MeshRenderer>().Material;
        Node.Rotation = Camera.Main!.Node.Rotation;
        GameTimeCtrl.Instance.RoomOutLight.Add(this);
        NightChange(GameTimeCtrl.Instance.Apha);
    }

    protected override void OnDestroy()
    {
        GameManager.halfSecondUpdataAction -= UpdateRota;
        if (!GameTimeCtrl.IsNull()) GameTimeCtrl.Instance.RoomOutLight.Remove(this);
    }

    private void Shine() => LightMaterial.SetFloat(Material.LampStrength, InRoom ? 1 : nowApha);
}
