/*
 * Covers preferences, JSON and pointer input, with the test base stepping the frames by hand.
 * FlakyStore stands for a store that refuses writes, and Table with its Row for nested data. The
 * input tests hand in several changes between two frames and then watch them come out one frame at
 * a time.
 */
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
        // Set after a frame in which the store refused "money", so the two keys can arrive in one
        // write only if the refused change was kept.
        Preferences.SetString("level", "2");

        store.IsBroken = false;
        RunSeconds(3);

        Assert.Equal(["money", "level"], Assert.Single(store.Writes));
        // The stored "2" is text, so reading it as a whole number gives the fallback.
        Assert.Equal(-1, Preferences.GetInt("level", fallback: -1));
    }

    [Fact]
    public void Json_maps_fields_by_exact_name_and_runs_after_read_steps_on_nested_records()
    {
        // "Rate" differs from the field rate in its capital, so 9 is not taken and the initial 0.5
        // stays; "unknown" has no field and is skipped.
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

    /// <summary>Clicks as the window hands them in between two frames, some while a press that the game saw is held.</summary>
    [Theory]
    [InlineData(false, 5, 0)]
    [InlineData(false, 1000, 988)]
    [InlineData(true, 1000, 988)]
    public void Clicks_within_one_frame_are_each_pressed_and_released_in_turn_and_a_flood_soon_ends_on_its_last(
        bool afterHeldPress, int clicks, int firstAnswered)
    {
        List<string> expected = [];
        if (afterHeldPress)
        {
            // Position -1 lies outside the clicks' own 0 and up, so the release of the held press
            // can be told from theirs. Its press is seen before recording starts, hence only "up
            // -1" is expected.
            Input.MovePointer(new(-1, 0));
            Input.SetPointerDown(true);
            RunFrames(1);
            Input.SetPointerDown(false);
            expected.Add("up -1");
        }
        for (int i = 0; i < clicks; i++)
        {
            Input.MovePointer(new(i, 0));
            Input.SetPointerDown(true);
            Input.SetPointerDown(false);
            // Of 1000 clicks, those from 988 on are expected, the last 12 with 24 changes; of 5,
            // all are, with 10. Each carries the X at which it was made.
            if (i >= firstAnswered) expected.AddRange([$"down {i}", $"up {i}"]);
        }

        var changes = new List<string>();
        // A change takes a frame of its own, so the count of expected changes is the least that
        // will do; the ten more would catch any that should not come.
        for (int frame = 0; frame < expected.Count + 10; frame++)
        {
            RunFrames(1);
            if (Input.PointerWentDown || Input.PointerWentUp)
                changes.Add($"{(Input.PointerWentDown ? "down" : "up")} {Input.PointerPosition.X}");
        }
        Assert.Equal(expected, changes);
        Assert.False(Input.IsPointerDown);
    }

    public sealed class Table
    {
        public float rate = 0.5f;
        public List<Row> rows = [];
    }

    public sealed class Row : IJsonOnDeserialized
    {
        public Vector2 spot;

        /// <summary>
        /// Set only by the after-read step, so it tells whether that ran on a nested record. It
        /// does not appear in the written JSON.
        /// </summary>
        public bool WasRead { get; private set; }

        public void OnDeserialized() => WasRead = true;
    }

    private sealed class FlakyStore : IPreferenceStore
    {
        public bool IsBroken { get; set; }
        public List<string[]> Writes { get; } = [];

        public Dictionary<string, object> Load() => [];

        /// <summary>
        /// A refused batch leaves no trace in Writes, which therefore lists only what was accepted.
        /// </summary>
        public bool TryWrite(IReadOnlyDictionary<string, object?> changes)
        {
            if (!IsBroken) Writes.Add([.. changes.Keys]);
            return !IsBroken;
        }

        public void Flush() { }
    }
}
