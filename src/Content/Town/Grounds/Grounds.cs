/*
 * Puts together one node for the land around the buildings. Build reads the props and surface
 * models from their own classes, turns them into child nodes and adds the gateways and footprint
 * triggers. Landmarks and lamps are listed first, since the forest is grown from them.
 */
using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>Everything between and around the buildings.</summary>
public static class Grounds
{
    public const string PropsName = "Props";

    private static readonly Vector3 FootprintLift = At(0, 0, 0.01f);

    public static Node Build()
    {
        Prop[] placed = [.. Landmarks.All, .. StreetLamps.All];
        // Forest is given the landmarks and lamps, but not the wall's pieces.
        Prop[] props = [.. placed, .. TownWall.Pieces, .. new Forest(placed).Grow()];
        Model[] surfaces = [Snowfield.Build(), Brook.Build(), Tracks.Build(), Cobbles.Build(), Kerbs.Build()];
        return new Node(nameof(Grounds))
            .With(surfaces.Select(surface => surface.ToNode("Surface")))
            .With(new Node(nameof(Gateways)).With(Gateways.All.Select(gateway => gateway.ToNode())))
            .With(new Node(PropsName).With(props.Select(prop => prop.ToNode())))
            .With(GroundsPlan.FreshSnow.Select(FootprintZone));
    }

    private static Node FootprintZone(Area area) =>
        new Node("FreshSnow") { Layer = CharacterTrigger.FootprintLayer, LocalPosition = area.Centre + FootprintLift }
            .With(new BoxCollider { IsTrigger = true, Size = new(area.Width, 2, area.Depth) });
}
