using System.Text.Json.Nodes;

namespace Quorvale.Workbench;

/// <summary>Writes JSON with each plain record on one line, so that a long table reads and compares row by row.</summary>
internal static class RowsOnLines
{
    public static string Write(JsonNode table) => Write(table, "") + "\n";

    /// <summary>A file of texts: one key with all its languages on each line.</summary>
    public static string WriteTexts(Dictionary<string, Dictionary<string, string>> texts)
    {
        var lines = texts.Select(text => $"  \"{text.Key}\": {{ {string.Join(", ", text.Value.Select(Translation))} }}");
        return $"{{\n{string.Join(",\n", lines)}\n}}\n";

        static string Translation(KeyValuePair<string, string> words) => $"\"{words.Key}\": {Json.Write(words.Value)}";
    }

    private static string Write(JsonNode node, string indent)
    {
        string inner = indent + "  ";
        return node switch
        {
            JsonObject record => Enclose('{', record.Select(field => $"\"{field.Key}\": {Write(field.Value!, inner)}"), '}'),
            JsonArray list => Enclose('[', list.Select(item => Write(item!, inner)), ']'),
            _ => node.ToJsonString(),
        };

        string Enclose(char open, IEnumerable<string> parts, char close) => HoldsRecords(node)
            ? $"{open}\n{inner}{string.Join($",\n{inner}", parts)}\n{indent}{close}"
            : $"{open}{string.Join(", ", parts)}{close}";
    }

    private static bool HoldsRecords(JsonNode? node) => node switch
    {
        JsonObject record => record.Any(field => HoldsRecords(field.Value)),
        JsonArray list => list.Any(item => item is JsonObject),
        _ => false,
    };
}
