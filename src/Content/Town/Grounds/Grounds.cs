using static Quorvale.Content.Palette;
using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>Everything between and around the buildings.</summary>
public static class Grounds
{
    private const float SnowfieldWidth = 600;

    public static Node Build()
    {
        var ground = new Model().Flat(new Vector2(SnowfieldWidth), At(0, 0, -0.02f), Snow);
        foreach (var area in TownPlan.Paving) ground.Flat(area.Size, area.Centre, Cobble);
        foreach (var area in (Area[])[TownPlan.CarriageRoad, TownPlan.HandcartYard, TownPlan.HandcartLane])
            ground.Flat(area.Size, area.Centre - Vector3.UnitY * 0.01f, TroddenSnow);
        return ground.ToNode("Grounds");
    }
}
