namespace Quorvale.Scripts;

/// <summary>What the handcarts and the carriages have in common.</summary>
internal static class Driving
{
    public static Car NewVehicle(BuildSceneBase owner)
    {
        var vehicle = CarManager.Instance.carPrefab.Copy(owner.units[0]!.Node);
        vehicle.SetActive(true);
        return vehicle.Require<Car>();
    }

    public static Node Body(this Car car) => car.modelParent.Child(0);

    /// <summary>Starts or stops the wheels and whoever pulls.</summary>
    public static void Animate(this Car car, bool isMoving) => car.Body().GetInChildren<Timeline>()?.Enabled = isMoving;

    /// <summary>Drives out of town, where the vehicle and its riders are removed.</summary>
    public static void DriveAway(this Car car, params Vector3[] points) => car.Move(points, () => car.Node.Destroy(), true);
}
