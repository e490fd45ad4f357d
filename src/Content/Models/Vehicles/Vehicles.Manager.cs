/*
 * Sets up the traffic: a car template with an empty "ModelParent", a trigger box and the Car
 * script, beside three carriages in different colours as its possible models. The trigger reaches
 * from z -1.4 to 2.6, further ahead than behind. The idle and moving looks differ only in the lamp
 * material.
 */
using static Quorvale.Content.Palette;

namespace Quorvale.Content;

public static partial class Vehicles
{
    /// <summary>
    /// Goes to the Car script alone; the wheels' turning is set by RollWheels and the length of the
    /// carriage's loop.
    /// </summary>
    private const float Speed = 4;

    /// <summary>The scene's traffic manager, with the template that carriages and handcarts are made from.</summary>
    public static Node Manager() => new Node(nameof(CarManager)).With(new CarManager
    {
        carPrefab = new Node("Car") { Tag = Car.Tag }
            .With(new Node("ModelParent"))
            .With(new BoxCollider
            {
                IsTrigger = true,
                Size = new(1.3f, 1.6f, 4),
                Centre = new(0, 0.8f, 0.6f),
                TouchLayers = 1 << 0,
            })
            .With(new Car { carType = CarType.Car, speed = Speed }),
        carModelPrefab =
        [
            Carriage(Royal, Wine, horse: Linen, mane: Steel),
            Carriage(Wine, Royal, horse: Oak, mane: Walnut),
            Carriage(Pine, Straw, horse: Slate, mane: Linen),
        ],
        idleCarMaterial = new() { carBody = [LampsLow] },
        moveCarMaterial = new() { carBody = [LampsHigh] },
    });
}
