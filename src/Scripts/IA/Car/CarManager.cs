/*
 * Holds the register of vehicles and the two material sets they share. A Car enters through AddCar
 * when it starts and leaves through RemoveCar when it is destroyed; in between, OnFrame calls its
 * Drive. A material's index in the standing set is also used to look up its moving counterpart, so
 * both sets must keep the same order.
 */
namespace Quorvale.Scripts;

/// <summary>One look of the vehicles' bodies.</summary>
public sealed class CarMaterial
{
    public Material[] carBody = [];

    /// <summary>
    /// An index past the end gives the last material, such as 3 in a set of two; the set must not
    /// be empty.
    /// </summary>
    public Material At(int index) => carBody[Math.Clamp(index, 0, carBody.Length - 1)];
}

/// <summary>Keeps the town's vehicles, gives them their bodies and drives them all once a frame.</summary>
public sealed class CarManager : SingleInstance<CarManager>
{
    public Node carPrefab = null!;
    public List<Node> carModelPrefab = [];
    public CarMaterial idleCarMaterial = new();
    public CarMaterial moveCarMaterial = new();
    public List<Car> carsTotal = [];
    public List<Car> cars = [];
    public List<Car> buses = [];
    public List<Car> boats = [];
    public int carIndex;

    protected override void OnFrame()
    {
        // Counts by index because arrival callbacks run inside Drive and may add or remove
        // vehicles, which would break a foreach.
        for (int i = 0; i < carsTotal.Count; i++) carsTotal[i].Drive();
    }

    public void AddCar(Car car)
    {
        carsTotal.Add(car);
        ListOf(car.carType)?.Add(car);
        if (car.carType != CarType.Car) return;

        car.Node.Name = $"Car_{carIndex}";
        // Weights rise in order of registration, so car 2 halts for cars 0 and 1, but they do not
        // halt for it.
        car.carWeight = carIndex++;
    }

    public void RemoveCar(Car car)
    {
        carsTotal.Remove(car);
        ListOf(car.carType)?.Remove(car);
    }

    public Node GetModel(Node parent) => Dice.Pick(carModelPrefab).Copy(parent);

    /// <summary>The material's place in the standing set, or -1.</summary>
    public int IsCarBodyMaterial(Material material) => Array.IndexOf(idleCarMaterial.carBody, material);

    public Material GetIdleMaterial(int index) => idleCarMaterial.At(index);

    public Material GetMoveMaterial(int index) => moveCarMaterial.At(index);

    private List<Car>? ListOf(CarType type) => type switch
    {
        CarType.Car => cars,
        CarType.Bus => buses,
        CarType.Boat => boats,
        _ => null,
    };
}
