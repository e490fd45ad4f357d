using System.Globalization;
using System.Xml.Linq;

namespace Quorvale.Engine;

/// <summary>A picture for the interface, kept as SVG so that it can be drawn sharp at any size.</summary>
public sealed class Sprite(string name, Vector2 size, Edges border = default, float bleed = 0, string svg = "", bool isHollow = false)
    : IAsset
{
    public string Name => name;

    /// <summary>The native size in interface units, without the bleed.</summary>
    public Vector2 Size => size;

    /// <summary>The rim that keeps its shape when the sprite is sliced.</summary>
    public Edges Border => border;

    public bool HasBorder => border != default;

    /// <summary>
    /// Nothing is drawn inside the border, as in a frame round a card: sliced, the middle is left out rather than
    /// blended in without a trace over every pixel that it covers.
    /// </summary>
    public bool IsHollow => isHollow;

    /// <summary>How far the picture reaches beyond its rectangle on every side, for a shadow or a glow.</summary>
    public float Bleed => bleed;

    public Vector2 SizeWithBleed => size + new Vector2(2 * bleed);

    public string Svg => svg;

    /// <summary>The part of the picture inside the border, from (0, 0) at its bottom left to (1, 1).</summary>
    public Box2 InnerUv => new(
        new Vector2(bleed + border.Left, bleed + border.Bottom) / SizeWithBleed,
        Vector2.One - new Vector2(bleed + border.Right, bleed + border.Top) / SizeWithBleed);

    /// <summary>
    /// Reads the size from the root's <c>viewBox</c>, the border from <c>data-slice</c> (one number, or left, top, right
    /// and bottom), the bleed from <c>data-bleed</c>, and an empty middle from <c>data-hollow="true"</c>.
    /// </summary>
    public static Sprite FromSvg(string name, string svg)
    {
        var root = XElement.Parse(svg);
        if (Numbers(root, "viewBox") is not [_, _, var width, var height])
            throw new FormatException($"The picture {name} has no viewBox.");

        var bleed = Numbers(root, "data-bleed").FirstOrDefault();
        var border = Numbers(root, "data-slice") switch
        {
            [] => default,
            [var all] => new Edges(all),
            [var left, var top, var right, var bottom] => new Edges(left, top, right, bottom),
            _ => throw new FormatException($"The data-slice of {name} needs one number or four."),
        };
        bool isHollow = root.Attribute("data-hollow")?.Value == "true";
        return new Sprite(name, new Vector2(width, height) - new Vector2(2 * bleed), border, bleed, svg, isHollow);
    }

    public override string ToString() => name;

    private static float[] Numbers(XElement element, string attribute) =>
    [
        .. (element.Attribute(attribute)?.Value ?? "")
            .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture)),
    ];
}
