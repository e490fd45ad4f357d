using System.Text.Json.Serialization;

namespace Quorvale.Engine.Tests;

public sealed class DataTests : EngineTest
{
    [Fact]
    public void A_frames_changes_reach_the_store_together_and_are_kept_until_it_takes_them()
    {
        var store = new FlakyStore { IsBroken = true };
        Preferences.Open(store);
        Preferences.SetInt("money", 5);
        RunFrames(1);
        Preferences.SetString("level", "2");

        store.IsBroken = false;
        RunSeconds(3);

        Assert.Equal(["money", "level"], Assert.Single(store.Writes));
        Assert.Equal(-1, Preferences.GetInt("level", fallback: -1));
    }

    [Fact]
    public void Json_maps_fields_by_exact_name_and_runs_after_read_steps_on_nested_records()
    {
        var table = Json.Read<Table>("""{"Rate":9,"unknown":1,"rows":[{"spot":{"x":1.5,"y":2}}]}""")!;

        Assert.True(table.rows[0].WasRead);
        Assert.Equal("""{"rate":0.5,"rows":[{"spot":{"x":1.5,"y":2}}]}""", Json.Write(table));
        Assert.Null(Json.Read<Table>(""));
        Assert.False(Json.TryRead<Table>("{broken", out _));
    }

    [Fact]
    public void A_click_within_one_frame_is_seen_as_a_press_and_then_a_release()
    {
        Input.SetPointerDown(true);
        Input.SetPointerDown(false);

        RunFrames(1);
        Assert.True(Input.PointerWentDown && Input.IsPointerDown);
        RunFrames(1);
        Assert.True(Input.PointerWentUp && !Input.IsPointerDown);
    }

    [Fact]
    public void A_flood_of_clicks_within_one_frame_is_over_in_a_few_frames_and_ends_on_the_last()
    {
        for (int i = 0; i < 1000; i++)
        {
            Input.MovePointer(new(i, 0));
            Input.SetPointerDown(true);
            Input.SetPointerDown(false);
        }

        var presses = new List<float>();
        for (int frame = 0; frame < 10; frame++)
        {
            RunFrames(1);
            if (Input.PointerWentDown) presses.Add(Input.PointerPosition.X);
        }
        Assert.False(Input.IsPointerDown);
        Assert.Equal([998, 999], presses);
    }

    public sealed class Table
    {
        public float rate = 0.5f;
        public List<Row> rows = [];
    }

    public sealed class Row : IJsonOnDeserialized
    {
        public Vector2 spot;

        public bool WasRead { get; private set; }

        public void OnDeserialized() => WasRead = true;
    }

    private sealed class FlakyStore : IPreferenceStore
    {
        public bool IsBroken { get; set; }
        public List<string[]> Writes { get; } = [];

        public Dictionary<string, object> Load() => [];

        public bool TryWrite(IReadOnlyDictionary<string, object?> changes)
        {
            if (!IsBroken) Writes.Add([.. changes.Keys]);
            return !IsBroken;
        }

        public void Flush() { }
    }
}
