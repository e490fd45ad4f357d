using static Quorvale.Content.Palette;
using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>Everything between and around the buildings.</summary>
public static class Grounds
{
    public const string PropsName = "Props";

    private const float FootprintHeight = 0.01f;

    public static Node Build()
    {
        Prop[] placed = [.. Landmarks.All, .. StreetLamps.All];
        return new Node(nameof(Grounds))
            .With(Snowfield.Build().ToNode("Snow"), Cobbles.Build().ToNode("Cobbles"), Kerbs.Build().ToNode("Kerbs"))
            .With(Tracks.Build().ToNode("Tracks"), Brook.Build().ToNode("Brook"))
            .With(new Node("Gateways").With(Gateways.All.Select(gateway => gateway.ToNode())))
            .With(new Node(PropsName).With(placed.Concat(TownWall.Pieces).Concat(new Forest(placed).Grow()).Select(prop => prop.ToNode())))
            .With(GroundsPlan.FreshSnow.Select(FootprintZone));
    }

    private static Node FootprintZone(Area area) =>
        new Node("FreshSnow") { Layer = CharacterTrigger.FootprintLayer, LocalPosition = area.Centre with { Y = FootprintHeight } }
            .With(new BoxCollider { IsTrigger = true, Size = new(area.Width, 2, area.Depth) });
}
