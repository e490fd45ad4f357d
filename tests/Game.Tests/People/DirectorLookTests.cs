namespace Quorvale.Tests;

/// <summary>How the hired directors look as they stroll: as solid people, not as the ghosts of furniture to come.</summary>
public sealed class DirectorLookTests
{
    /// <summary>More of a director's clothes than this in a ghost's colours, and she reads as one of the town's ghosts.</summary>
    private const float MostGhostlyShare = 0.25f;

    /// <summary>
    /// Drowsy Dorothy wore a gown and a robe of pale ice blue, the very colour that a ghost makes of a blue piece, and walked
    /// the dormitory in her pale ring of light like a bunk not yet bought.
    /// </summary>
    [Fact]
    public void Every_director_is_drawn_solid_and_not_in_a_ghosts_colours()
    {
        var setup = Enumerable.Range(1, 16)
            .Aggregate(GrownTown.At(Grade.Grand), (save, id) => save.With(Director.DIRECTOR_LEVEL + id, 1));
        using var game = HeadlessGame.Start(setup);
        Townsfolk.StopArrivals();

        var directors = Scene.FindAll<DirectorAI>();
        Assert.Equal(16, directors.Count);
        List<string> faults = [];
        foreach (var director in directors)
        {
            var name = DirectorManager.Instance.GetDiretor(director.Did)!.GetDirectorNameText();
            var figure = director.Node.Find("ModelParent")!.GetAllInChildren<MeshRenderer>(includeInactive: true);
            if (figure.Any(piece => piece.Mesh!.IsTranslucent)) faults.Add($"{name} is drawn see-through");

            var clothes = figure.Where(piece => piece.Node.Name is "Hips" or "Skirt").SelectMany(piece => piece.Mesh!.Faces.ToArray()
                .Select(face => (face.Color, Area: Area(piece.Mesh, face)))).ToList();
            var ghostly = clothes.Where(face => CouldBeAGhosts(face.Color)).Sum(face => face.Area) / clothes.Sum(face => face.Area);
            if (ghostly > MostGhostlyShare) faults.Add($"{name} wears {ghostly:P0} of her clothes in a ghost's colours");
        }
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    /// <summary>Whether fading some colour towards the snow as a ghost is faded gives this one.</summary>
    private static bool CouldBeAGhosts(Color color)
    {
        var unfaded = (color.ToVector() - Ghosts.Paleness * Palette.Snow.ToVector()) / (1 - Ghosts.Paleness);
        return unfaded is { X: >= 0 and <= 1, Y: >= 0 and <= 1, Z: >= 0 and <= 1 };
    }

    private static float Area(Mesh mesh, Mesh.Face face)
    {
        var corners = mesh.Corners.Slice(face.First, face.Count);
        var sum = Vector3.Zero;
        for (var i = 1; i + 1 < corners.Length; i++) sum += Vector3.Cross(corners[i] - corners[0], corners[i + 1] - corners[0]);
        return sum.Length() / 2;
    }
}
