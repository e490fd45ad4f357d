namespace Quorvale.Content;

/// <summary>
/// Shows the ghost of a piece of furniture for as long as the piece is not bought, for a ghost that cannot stand beside
/// the piece itself: one that comes and goes with a room while the piece is rebuilt with each new look. Given the piece
/// too, it shows that once it is bought, in the ghost's place.
/// </summary>
public sealed class GhostUntilBought : Component
{
    /// <summary>Told the node that holds the ghost, so that it can find the building that the town made of this one.</summary>
    public Func<Node, bool> isBought = null!;
    public Node ghost = null!;
    public Node? piece;

    protected override void OnLateFrame()
    {
        bool bought = isBought(Node);
        ghost.SetActive(!bought);
        piece?.SetActive(bought);
    }
}
