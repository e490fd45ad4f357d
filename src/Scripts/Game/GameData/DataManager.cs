namespace Quorvale.Scripts;

/// <summary>Reads the JSON tables.</summary>
public sealed class DataManager
{
    private static readonly DataManager Reader = new();

    public static DataManager GetInstance() => Reader;

    /// <exception cref="InvalidOperationException">There is no such table, which is a fault of the build.</exception>
    public T ReadObject<T>(string filename) =>
        Json.Read<T>(Resources.Text(filename)) ?? throw new InvalidOperationException($"The table {filename} is missing.");
}
