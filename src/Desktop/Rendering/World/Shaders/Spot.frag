flat in vec4 tint;
flat in int shape;
in vec2 offset;

out vec4 pixel;

const int Puff = 0, Glow = 1, Sparkle = 2, Shade = 3, Pool = 4;

void main()
{
    float inside = max(1.0 - dot(offset, offset), 0.0);
    vec2 arms = sqrt(abs(offset));
    float cover = tint.a * (
        shape == Puff ? min(inside * 2.5, 1.0) :
        shape == Glow ? inside * inside * inside :
        shape == Sparkle ? clamp((1.0 - arms.x - arms.y) * 9.0, 0.0, 1.0) :
        shape == Shade ? smoothstep(0.0, 0.8, inside) :
        inside * inside);

    // A glow adds light and hides little of what is behind it.
    pixel = vec4(tint.rgb * cover, shape == Glow ? cover * 0.35 : cover);
}
