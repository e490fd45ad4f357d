using static Quorvale.Content.Points;

namespace Quorvale.Content;

public sealed partial class Site
{
    private const float UnitTapHeight = 1.3f;

    /// <summary>
    /// A unit that stands on these areas: a click on one opens it, the camera frames them all and each flashes at a level-up.
    /// It is hidden while the building is locked, unless it is <paramref name="alwaysActive"/>. Two units on the same
    /// ground cannot both be clicked there, so one of them is <paramref name="clickedAt"/> somewhere else.
    /// </summary>
    public BuildUnit Unit(int id, IReadOnlyList<Area> areas, bool alwaysActive = false, IReadOnlyList<Area>? clickedAt = null)
    {
        var unit = (alwaysActive ? Node : Interior).AddChild($"Unit{id}").Add(new BuildUnit { unitId = id });
        unit.EvolveParent = Interior.AddChild($"Looks{id}");
        Building.units.Add(unit);

        Interior.With((clickedAt ?? areas).Select(area => TapTarget(id, area, UnitTapHeight)));
        Node.AddChild($"Flash{id}").With(new UnitFxTag { UnitId = id }).With(areas.Select(Footprint));
        AddUnitCameraMark(id, areas.Aggregate((all, area) => all.Including(area)));
        return unit;
    }

    public BuildUnit Unit(int id, Area area) => Unit(id, [area]);

    /// <summary>
    /// Lets only as many of a unit's areas flash as a count unit, which may be itself, has brought into service.
    /// </summary>
    public void FlashFirst(BuildUnit unit, int countUnitId)
    {
        var flash = Node.Find($"Flash{unit.unitId}")!.Require<UnitFxTag>();
        (flash.TargetId, flash.IsAllShow, flash.IsUseLevelNumber) = (countUnitId, false, false);
    }

    /// <summary>Lets the flashes of a unit's areas that lie on a raised floor, such as a dais, light its top.</summary>
    public void FlashOn(BuildUnit unit, Area raised, float height)
    {
        foreach (var place in Node.Find($"Flash{unit.unitId}")!.Children.Where(place => raised.Contains(place.LocalPosition)))
            place.LocalPosition = place.LocalPosition with { Y = height };
    }

    /// <summary>
    /// The marker of a unit's next seat: a green outline of that size under an arrow, offset from the seat's point.
    /// </summary>
    public void Tip(int id, float width, float depth, Vector3 offset = default)
    {
        var marker = Markers.NextSeat(width, depth);
        foreach (var part in marker.Children) part.LocalPosition += offset;
        town.Tips.With(marker.With(new UpgradeTipItem { Id = id }).Hidden());
    }

    private static Node Footprint(Area area)
    {
        var place = Over("Place", area);
        place.LocalScale = new(area.Width, 1, area.Depth);
        return place;
    }

    private static Node TapTarget(int id, Area area, float height, string? name = null, int layer = GameManager.BuildingLayer)
    {
        var target = Over(name ?? $"Tap{id}", area)
            .With(new BoxCollider { Size = new(area.Width, height, area.Depth), Centre = new(0, height / 2, 0) })
            .With(new BuildingTag { UnitId = id });
        target.Layer = layer;
        return target;
    }
}
