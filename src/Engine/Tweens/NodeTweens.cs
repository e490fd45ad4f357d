/*
 * Wraps the reading and writing of one property in a tween from Tween.To, which animates from the
 * value it finds when it begins to play. The target given to each tween is what Tween's bulk calls
 * later compare, so it decides which calls stop, pause or resume it.
 */
namespace Quorvale.Engine;

/// <summary>Shorthands for tweening a pose. All of them, the rectangle's too, have the node as their target.</summary>
public static class NodeTweens
{
    /// <summary>
    /// Tweens of a rectangle are filed under its node, so a search for the rectangle itself would
    /// find none. Killing them therefore also ends the tweens of the node's own pose.
    /// </summary>
    public static void KillTweens(this SceneObject target) => Tween.KillAll(target is UiRect rect ? rect.Node : target);

    public static Tween TweenPosition(this Node node, Vector3 end, float seconds) =>
        Tween.To(node, () => node.Position, value => node.Position = value, end, seconds);

    /// <summary>
    /// Each write takes the position as it stands and replaces Y alone, so whatever else moves X or
    /// Z meanwhile is kept.
    /// </summary>
    public static Tween TweenY(this Node node, float end, float seconds) =>
        Tween.To(node, () => node.Position.Y, y => node.Position = node.Position with { Y = y }, end, seconds);

    public static Tween TweenLocalPosition(this Node node, Vector3 end, float seconds) =>
        Tween.To(node, () => node.LocalPosition, value => node.LocalPosition = value, end, seconds);

    /// <summary>
    /// Can run together with TweenLocalY, since each writes back the other axis as it finds it.
    /// </summary>
    public static Tween TweenLocalX(this Node node, float end, float seconds) =>
        Tween.To(node, () => node.LocalPosition.X, x => node.LocalPosition = node.LocalPosition with { X = x }, end, seconds);

    public static Tween TweenLocalY(this Node node, float end, float seconds) =>
        Tween.To(node, () => node.LocalPosition.Y, y => node.LocalPosition = node.LocalPosition with { Y = y }, end, seconds);

    public static Tween TweenScale(this Node node, Vector3 end, float seconds) =>
        Tween.To(node, () => node.LocalScale, value => node.LocalScale = value, end, seconds);

    /// <summary>
    /// One factor for all three axes: 1.5 becomes (1.5, 1.5, 1.5).
    /// </summary>
    public static Tween TweenScale(this Node node, float end, float seconds) => node.TweenScale(new Vector3(end), seconds);

    /// <summary>Turns to world angles the short way round.</summary>
    public static Tween TweenEuler(this Node node, Vector3 end, float seconds) =>
        Tween.To(node, () => node.Rotation, value => node.Rotation = value, Rotations.Euler(end), seconds);

    /// <summary>
    /// The angles become one rotation and lose their count of turns. A goal three quarters of a
    /// turn ahead is reached by a quarter turn back, so a full spin needs several tweens.
    /// </summary>
    public static Tween TweenLocalEuler(this Node node, Vector3 end, float seconds) =>
        Tween.To(node, () => node.LocalRotation, value => node.LocalRotation = value, Rotations.Euler(end), seconds);

    public static Tween TweenAnchoredPosition(this UiRect rect, Vector2 end, float seconds) =>
        Tween.To(rect.Node, () => rect.AnchoredPosition, value => rect.AnchoredPosition = value, end, seconds);

    /// <summary>
    /// Keeps the Y found at each write, so it can run beside TweenAnchoredY, but not beside
    /// TweenAnchoredPosition, which writes both axes.
    /// </summary>
    public static Tween TweenAnchoredX(this UiRect rect, float end, float seconds) =>
        Tween.To(rect.Node, () => rect.AnchoredPosition.X,
            x => rect.AnchoredPosition = rect.AnchoredPosition with { X = x }, end, seconds);

    public static Tween TweenAnchoredY(this UiRect rect, float end, float seconds) =>
        Tween.To(rect.Node, () => rect.AnchoredPosition.Y,
            y => rect.AnchoredPosition = rect.AnchoredPosition with { Y = y }, end, seconds);

    public static Tween TweenSizeDelta(this UiRect rect, Vector2 end, float seconds) =>
        Tween.To(rect.Node, () => rect.SizeDelta, value => rect.SizeDelta = value, end, seconds);

    /// <summary>
    /// The target here is the camera itself, so KillTweens has to be called on the camera; called
    /// on a node it passes this tween over.
    /// </summary>
    public static Tween TweenSize(this Camera camera, float end, float seconds) =>
        Tween.To(camera, () => camera.Size, size => camera.Size = size, end, seconds);
}
