/*
 * Checks what a component's copy shares with its source and what it gets anew. Row carries the
 * cases: nodes inside a list of records, nodes as dictionary keys, a signal with bindings and
 * listeners, and a counter with a private setter.
 */
namespace Quorvale.Engine.Tests;

public sealed class CopyTests : EngineTest
{
    [Fact]
    public void References_into_the_subtree_follow_the_copy_and_others_stay()
    {
        var outside = Scene.Create("outside");
        var template = new Node("row");
        var row = template.Add<Row>();
        row.Slots = [new(template.AddChild("inside")), new(outside)];
        row.ByNode[template.Child(0)] = 7;

        var copy = row.Copy();

        Assert.Equal([copy.Node.Child(0), outside], copy.Slots.Select(slot => slot.Target));
        Assert.Same(template.Child(0), row.Slots[0].Target);
        Assert.Equal(7, copy.ByNode[copy.Node.Child(0)]);
    }

    [Fact]
    public void Bindings_call_the_copy_while_listeners_and_private_state_stay_behind()
    {
        var row = Scene.Create("row").Add<Row>();
        row.Clicked.Bind(row.Count);
        row.Clicked.Bind(() => row.Count());
        row.Clicked.AddListener(row.Count);
        row.Clicked.Invoke();

        var copy = row.Copy();
        copy.Clicked.Invoke();

        // The original counts two bindings and one listener, the copy its two bindings from a
        // fresh zero. The lambda captures row, so that capture must be redirected too; otherwise
        // the result would be 4 and 1.
        Assert.Equal((3, 2), (row.Clicks, copy.Clicks));
    }

    private sealed record Slot(Node Target);

    private sealed class Row : Component
    {
        public List<Slot> Slots = [];
        public Dictionary<Node, int> ByNode = [];

        public Signal Clicked { get; } = new();
        public int Clicks { get; private set; }

        public void Count() => Clicks++;
    }
}
