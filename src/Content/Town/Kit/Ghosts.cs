using System.Runtime.CompilerServices;
using static Quorvale.Content.Palette;

namespace Quorvale.Content;

/// <summary>
/// The faint look of a piece of furniture that can be bought but is not yet: pale, cool and see-through, without a
/// shadow, a glow or a light, so that it says where the piece will stand and is plainly not there yet.
/// </summary>
public static class Ghosts
{
    /// <summary>No face of a ghost is more opaque than this.</summary>
    public const float MostOpacity = 0.5f;

    /// <summary>How far a ghost's colours are drawn towards the snow.</summary>
    public const float Paleness = 0.65f;

    private const float Opacity = 0.42f;

    private static readonly ConditionalWeakTable<Model, Model> Made = [];

    /// <summary>The ghost of a model, made once for each model.</summary>
    public static Model Of(Model piece) => Made.GetValue(piece, static piece => new Model()
        .Place(piece).Faded(color => Color.Lerp(color, Snow, Paleness).WithAlpha(Opacity)));

    /// <summary>A node that shows the ghost of a model and casts no shadow.</summary>
    public static Node ToGhost(this Model piece, string name = "Ghost", Vector3 at = default, float yaw = 0)
    {
        var ghost = Of(piece).ToNode(name, at, yaw);
        ghost.Require<MeshRenderer>().CastsShadow = false;
        return ghost;
    }

    /// <summary>
    /// The piece on its spot once it is bought and its ghost there until then, for a piece such as a staff station whose
    /// look does not come and go with its purchase.
    /// </summary>
    public static Node UntilBought(this Model piece, Func<Node, bool> isBought, string name, Vector3 at, float yaw = 0)
    {
        var (solid, ghost) = (piece.ToNode(name).Hidden(), piece.ToGhost($"No{name}Yet"));
        var spot = new Node($"{name}ToCome") { LocalPosition = at, LocalEuler = new(0, yaw, 0) };
        return spot.With(new GhostUntilBought { isBought = isBought, ghost = ghost, piece = solid }).With(solid, ghost);
    }
}
