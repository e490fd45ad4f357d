/*
 * Builds the ground as one flat model whose relief is only colour. Corners lays out a grid with
 * jittered points over GroundsPlan.Foreground, Build cuts each cell into two triangles, and
 * AddFacet picks a single colour for each. Four plain slabs carry the forest floor on to the
 * horizon.
 */
using static Quorvale.Content.Palette;
using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>The ground: level, but shaded facet by facet as if it rolled, and bluer the deeper it lies in the forest.</summary>
public static class Snowfield
{
    private const float Height = -0.03f;
    private const float FacetWidth = 3;
    private const float DepthOfFullShade = 22;
    private const float Horizon = 400;

    private static readonly Color Hollow = Color.Hex(0xD9E5F7), ForestFloor = Color.Hex(0xBFD1EE);

    public static Model Build()
    {
        var (snow, corners) = (new Model(), Corners());
        for (int column = 1; column < corners.GetLength(0); column++)
        {
            for (int row = 1; row < corners.GetLength(1); row++)
            {
                AddFacet(snow, corners[column - 1, row - 1], corners[column, row - 1], corners[column - 1, row]);
                AddFacet(snow, corners[column, row], corners[column, row - 1], corners[column - 1, row]);
            }
        }

        // The slabs start one facet inside the grid's ragged rim and lie 0.01 lower, so they fill
        // its notches without showing through the facets.
        var near = GroundsPlan.Foreground.Grown(-FacetWidth);
        Area[] beyond =
        [
            new(-Horizon, -Horizon, Horizon, near.South), new(-Horizon, near.North, Horizon, Horizon),
            near with { West = -Horizon, East = near.West }, near with { West = near.East, East = Horizon },
        ];
        foreach (var area in beyond) snow.Flat(area.Size, area.Centre with { Y = Height - 0.01f }, ForestFloor);
        return snow;
    }

    private static Vector3[,] Corners()
    {
        var (area, random) = (GroundsPlan.Foreground, new Random(1));
        // Foreground is 168 by 150, which gives 57 by 51 corners; a remainder after dividing by
        // FacetWidth would be cut off.
        var corners = new Vector3[(int)(area.Width / FacetWidth) + 1, (int)(area.Depth / FacetWidth) + 1];
        for (int column = 0; column < corners.GetLength(0); column++)
            for (int row = 0; row < corners.GetLength(1); row++)
                corners[column, row] = At(area.West + Astray(column), area.South + Astray(row), Height);
        return corners;

        // A corner strays by at most 0.9, so neighbours stay at least 1.2 apart and no facet folds
        // over.
        float Astray(int index) => (index + random.Between(-0.3f, 0.3f)) * FacetWidth;
    }

    private static void AddFacet(Model snow, Vector3 a, Vector3 b, Vector3 c)
    {
        var middle = (a + b + c) / 3;
        // With both swells between -1 and 1, this runs from 0.05 to 1.05.
        float light = 0.55f + 0.35f * GroundsPlan.Swell(middle * 1.4f) + 0.15f * GroundsPlan.Swell(middle * 7);
        var open = Color.Lerp(Hollow, Snow.Shaded(0.995f), light);
        snow.Face([a, b, c], Vector3.UnitY,
            Color.Lerp(open, ForestFloor, Maths.Clamp01(GroundsPlan.DepthInForest(middle) / DepthOfFullShade)));
    }
}
