/*
 * Floats a figure and its icon upwards, then destroys the node that holds them. Init sets the
 * figure and comes before Anishow, which plays both; Anishowimg plays the icon alone. Both end in
 * FlyTo, so an instance serves for one showing.
 */
using System.Globalization;

namespace Quorvale.Scripts;

/// <summary>A figure and its icon that rise over something in the town, rest, and fade as they rise on.</summary>
public sealed class X2HeadAni : Component
{
    private const float RestingHeight = 1.3f;
    private const float FinalHeight = 2;
    private const float RiseSeconds = 0.5f;
    private const float AppearSeconds = 0.1f;
    private const float RestSeconds = 0.2f;
    private const float LifeSeconds = 3;

    public Image img = null!;
    public Label text = null!;

    /// <summary>
    /// The invariant culture writes 1.5 with a point whatever the device's language.
    /// </summary>
    public void Init(float value) => text.Text = value.ToString(CultureInfo.InvariantCulture);

    public void Anishow()
    {
        img.Node.SetActive(true);
        text.Node.SetActive(true);
        FlyTo(text, text.Color);
        FlyTo(img, img.Color);
    }

    public void Anishowimg()
    {
        text.Node.SetActive(false);
        img.Node.SetActive(true);
        img.Node.LocalPosition = Vector3.Zero;
        FlyTo(img, img.Color);
    }

    public void FlyTo(Graphic graphic, Color c)
    {
        // Rise 0.5, rest 0.2 and second rise 0.5 take 1.2 seconds, well within LifeSeconds.
        new Sequence(graphic)
            .Append(graphic.Node.TweenLocalY(RestingHeight, RiseSeconds))
            .Join(graphic.TweenColor(c.WithAlpha(1), AppearSeconds))
            .AppendInterval(RestSeconds)
            .Append(graphic.Node.TweenLocalY(FinalHeight, RiseSeconds))
            .Join(graphic.TweenColor(c.WithAlpha(0), RiseSeconds));
        Node.Destroy(LifeSeconds);
    }
}
