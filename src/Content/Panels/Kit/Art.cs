namespace Quorvale.Content;

/// <summary>The pictures of the interface. Each folder of SVG files under Icons is a family, and an atlas.</summary>
public static partial class Art
{
    private const string Folder = "Icons/";

    private static readonly Dictionary<string, Lazy<SpriteAtlas>> Atlases = typeof(Art).Assembly.GetManifestResourceNames()
        .Where(file => file.StartsWith(Folder, StringComparison.Ordinal))
        .GroupBy(file => file.Split('/', '\\')[1])
        .ToDictionary(family => family.Key, family => new Lazy<SpriteAtlas>(() => new(family.Select(Read))));

    public static IEnumerable<string> Families => Atlases.Keys;

    public static SpriteAtlas Atlas(string family) => Atlases[family].Value;

    public static Sprite Get(string family, string name) =>
        Atlas(family).GetSprite(name) ?? throw new KeyNotFoundException($"There is no picture {Folder}{family}/{name}.svg.");

    /// <summary>Offers every family as the resource "SpriteAtlas/" + its name.</summary>
    public static void Register()
    {
        foreach (var family in Families) Resources.Register($"SpriteAtlas/{family}", () => Atlas(family));
    }

    private static Sprite Read(string file)
    {
        using var reader = new StreamReader(typeof(Art).Assembly.GetManifestResourceStream(file)!);
        return Sprite.FromSvg(Path.GetFileNameWithoutExtension(file), reader.ReadToEnd());
    }
}
