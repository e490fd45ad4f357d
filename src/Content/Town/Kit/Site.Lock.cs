using static Quorvale.Content.Points;

namespace Quorvale.Content;

public sealed partial class Site
{
    private const float SignHeight = 3.4f;
    private const float MarkerHeight = 5;
    private const float BoardInFront = 6;

    // The sign stands in the ruin, so that it goes with it. The ruin itself outlasts the sign while the builders work,
    // but the relics and the board beside the sign go with the sign: the builders have cleared them away.
    private void AddRuin()
    {
        var sign = Signs.UnlockSign();
        sign.Node.LocalPosition = new(0, SignHeight, 0);
        // Where its spot over the plot's far end lies under a bar or past the window's edge, the sign slides over the plot to
        // where it can be read.
        var floor = Plot.Floor;
        (float X, float Z)[] corners = [(floor.West, floor.South), (floor.East, floor.South), (floor.East, floor.North), (floor.West, floor.North)];
        sign.Node.GetInChildren<Canvas>()!.SlidesOver = [.. corners.Select(corner => At(corner) - sign.Node.LocalPosition)];
        sign.Node.With(Ruin.Tokens(Plot).ToNode("Relics", -sign.Node.LocalPosition));
        sign.BuildUnlocking = Add(Ruin.Of(Plot).ToNode("Ruin").With(sign.Node));
        Building.buildUnlockTips = sign;

        // The countdown board stands wherever this node does: in front, where it does not hide the builders' work.
        var works = Node.AddChild("Unlocking", TowardsViewer * BoardInFront).Hidden();
        works.AddChild("Plot", -works.LocalPosition).With(Ruin.Works(Plot), Effects.BuildingWork(Plot.Area.Size));
        town.UnlockEffects.Add(new() { Id = Plot.Id, ShowFxObj = works });
    }

    private void AddTaskMarker()
    {
        taskMarker = Markers.Task(out var highlight, out var arrow)
            .With(new BuildingLevelTag { BuildId = Plot.Id, M_renderer = highlight, Arrow = arrow });
        taskMarker.LocalPosition = Plot.Area.Centre + Vector3.UnitY * MarkerHeight;
        town.TaskMarkers.With(taskMarker.Hidden());
    }

    /// <summary>
    /// Points the task marker at one spot of the building, its tip <paramref name="tipHeight"/> above the floor, for a
    /// building whose task is about a place that an arrow over the middle of the plot would miss.
    /// </summary>
    public void PointTasksAt((float X, float Z) spot, float tipHeight) =>
        taskMarker.LocalPosition = Plot.Area.Centre + At(spot, tipHeight);
}
