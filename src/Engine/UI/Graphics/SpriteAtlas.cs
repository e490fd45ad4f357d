namespace Quorvale.Engine;

/// <summary>A family of sprites that are looked up by name.</summary>
public sealed class SpriteAtlas(IEnumerable<Sprite> sprites) : IAsset
{
    private readonly Dictionary<string, Sprite> byName = sprites.ToDictionary(sprite => sprite.Name);

    public IReadOnlyCollection<Sprite> Sprites => byName.Values;

    public Sprite? GetSprite(string? spriteName) => spriteName is null ? null : byName.GetValueOrDefault(spriteName);
}
