namespace Quorvale.Desktop;

/// <summary>Everything that stands still, merged into tiles of the picture so that a view takes a few dozen draw calls.</summary>
internal sealed class Scenery(Changes changes)
{
    private const float TileWidth = 8;
    private const float BackdropWidth = 3 * TileWidth;
    private const int BackdropRow = int.MaxValue;

    private readonly PolygonBatch scratch = new();

    // Bottom rows are nearest and the ground comes last, so most hidden pixels are never shaded.
    private readonly SortedList<(int Row, int Column), SceneryTile> tiles = [];

    public void Add(Drawable drawable, in View view)
    {
        changes.Add(drawable.MergedExtent = drawable.Pose.Extent);
        var toSeen = drawable.Pose.Matrix * view.WorldToSeen;
        foreach (var patch in drawable.Pose.Mesh.Patches)
        {
            var extent = patch.Extent.Transformed(toSeen);
            var cell = extent.Centre / TileWidth;
            var key = extent.Size.X > BackdropWidth ? (BackdropRow, 0) : ((int)MathF.Floor(cell.Y), (int)MathF.Floor(cell.X));
            if (!tiles.TryGetValue(key, out var tile)) tiles.Add(key, tile = new());

            tile.Add(drawable, patch, extent, patch.Extent.Transformed(drawable.Pose.Matrix));
            if (!drawable.Tiles.Contains(tile)) drawable.Tiles.Add(tile);
        }
    }

    public void Remove(Drawable drawable)
    {
        if (drawable.Tiles.Count > 0) changes.Add(drawable.MergedExtent);
        foreach (var tile in drawable.Tiles) tile.Remove(drawable);
        drawable.Tiles.Clear();
    }

    /// <summary>
    /// Notes as changed the scenery that stands in an upright cylinder on a point, as far up as it reaches, at most the
    /// cylinder's top: a light on the ground below it changes no more. Over open ground that is the light's pool alone.
    /// </summary>
    public void ChangeWithin(Vector3 foot, float radius, float height)
    {
        var box = new Extent(foot - new Vector3(radius, 0, radius), foot + new Vector3(radius, height, radius));
        var seen = Extent.Empty;
        for (int i = 0; i < tiles.Count; i++) seen = seen.Including(tiles.GetValueAtIndex(i).SeenWithin(box, changes));
        if (!seen.IsEmpty) changes.AddSeen(seen);
    }

    /// <summary>Draws the tiles that reach into a region of the view.</summary>
    public void Draw(in View view, in Extent region)
    {
        for (int i = 0; i < tiles.Count; i++) tiles.GetValueAtIndex(i).DrawIfIn(region, view, scratch);
    }
}
