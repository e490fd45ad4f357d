namespace Quorvale.Scripts;

/// <summary>A colour of a gradient and its time, from 0 to 1.</summary>
public readonly record struct GradientKey(Color Color, float Time);

/// <summary>Colours at rising times from 0 to 1, blended in between.</summary>
public sealed class Gradient(params GradientKey[] keys) : IAsset
{
    public IReadOnlyList<GradientKey> Keys => keys;

    public Color Evaluate(float time)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return Color.Lerp(keys[i - 1].Color, keys[i].Color, Maths.InverseLerp(keys[i - 1].Time, keys[i].Time, time));
        }
        return keys[^1].Color;
    }
}
