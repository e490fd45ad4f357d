/*
 * Adds a canvas and pointer control to the engine tests. The helpers only set the pointer's state
 * and then run a frame, in which the engine can respond to it. Release acts wherever the pointer
 * was last put, so ClickAt is a press and a release over two frames.
 */
namespace Quorvale.Engine.Tests;

/// <summary>Gives a test a screen canvas to put things on, and a mouse.</summary>
public abstract class InterfaceTest : EngineTest
{
    protected static readonly Vector2 Middle = Screen.Column / 2;

    protected Node Root { get; } = Scene.Create("Canvas").With(new Canvas());

    protected static Node Box(Node parent, float width = 100, float height = 100, float x = 0, float y = 0)
    {
        var node = parent.AddChild("Box").With(new Image());
        (node.Rect.Size, node.Rect.AnchoredPosition) = (new(width, height), new(x, y));
        return node;
    }

    protected static void MoveTo(Vector2 point)
    {
        Input.MovePointer(point);
        RunFrames(1);
    }

    protected static void PressAt(Vector2 point)
    {
        Input.MovePointer(point);
        // Set in the same frame as the move, so no frame passes with the pointer merely hovering
        // there.
        Input.SetPointerDown(true);
        RunFrames(1);
    }

    protected static void Release()
    {
        Input.SetPointerDown(false);
        RunFrames(1);
    }

    protected static void ClickAt(Vector2 point)
    {
        PressAt(point);
        Release();
    }
}
