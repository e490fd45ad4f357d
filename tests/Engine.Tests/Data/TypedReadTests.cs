/*
 * Puts a value of one kind into a memory store and reads it back as another through Preferences.
 * The theory supplies a last good value to restore, the fact leaves it out, and both look at the
 * value answered, the damage reported and the copy kept under "key_damaged".
 */
namespace Quorvale.Engine.Tests;

/// <summary>A typed read of a value of another kind: a harmless widening is read, anything else is damage.</summary>
public sealed class TypedReadTests : EngineTest
{
    /// <summary>
    /// Columns are the stored value, the kind it is read as, the answer, and null for a harmless
    /// read or true for a restored one. 3f loses nothing as a whole number, but 1.5f has a fraction
    /// and 3e9f exceeds the int maximum of 2,147,483,647. A flag takes 0 or 1, so 2 is damage.
    /// </summary>
    public static TheoryData<object, string, object, bool?> Reads => new()
    {
        { 5, "int", 5, null },
        { 3f, "int", 3, null },
        { 5, "float", 5f, null },
        { 1f, "flag", true, null },
        { 0, "flag", false, null },
        { 1.5f, "int", 7, true },
        { 3e9f, "int", 7, true },
        { "1", "int", 7, true },
        { 4, "string", "seven", true },
        { "x", "float", 7f, true },
        { 2, "flag", true, true },
        { "1", "flag", true, true },
    };

    [Theory]
    [MemberData(nameof(Reads))]
    public void A_value_of_another_kind_is_read_only_when_nothing_changes_by_it(
        object stored, string kind, object expected, bool? reportedRestored)
    {
        var store = new MemoryPreferenceStore
        {
            Values = new() { ["key"] = stored },
            AtLastGoodStart = new Dictionary<string, object> { ["key"] = LastGoodOf(kind) },
        };
        Preferences.Open(store);

        Assert.Equal(expected, Read(kind));
        // Read twice because the first read may restore the value: the second must agree and add
        // no further report.
        Assert.Equal(expected, Read(kind));

        Assert.Equal(reportedRestored is null ? [] : [("key", true)], store.Damage);
        if (reportedRestored is not null) Assert.Equal($"{stored}", Preferences.GetString("key_damaged"));
    }

    [Fact]
    public void Without_a_good_value_to_stand_in_the_damaged_one_stays_and_the_fallback_answers()
    {
        // No last good values are given, so the report carries false and "1" stays under its key.
        var store = new MemoryPreferenceStore { Values = new() { ["key"] = "1" } };
        Preferences.Open(store);

        Assert.Equal(-1, Preferences.GetInt("key", -1));
        Assert.Equal(-1, Preferences.GetInt("key", -1));
        RunFrames(1);

        Assert.Equal([("key", false)], store.Damage);
        Assert.Equal("1", store.Values["key"]);
        Assert.Equal("1", store.Values["key_damaged"]);
    }

    /// <summary>
    /// A flag is kept as a number, so its good value is 1 and reads as true. The 7s differ from the
    /// stored numbers, which shows whether an answer was restored.
    /// </summary>
    private static object LastGoodOf(string kind) => kind switch
    {
        "int" => 7,
        "float" => 7f,
        "flag" => 1,
        _ => "seven",
    };

    private static object Read(string kind) => kind switch
    {
        "int" => Preferences.GetInt("key"),
        "float" => Preferences.GetFloat("key"),
        "flag" => Preferences.GetFlag("key"),
        _ => Preferences.GetString("key"),
    };
}
