layout(location = 0) in vec3 position;
layout(location = 1) in vec4 color;
layout(location = 2) in vec4 normalAndGlow;

uniform mat4 worldToClip, worldToShadow, worldToPools;
uniform vec3 toSun, tint;
uniform float sunStrength, night, shadowMargin, footDarkening;

// A face has one colour in the shade and one more in the sun, so little is left to do for each pixel.
flat out vec4 inShade;
flat out vec4 sunAndFoot;
out float height;
#ifdef SHADOWS
out vec3 shadowPoint;
#endif
#ifdef POOLS
flat out vec4 underLamp;
out vec2 poolPoint;
#endif

const vec3 SkyAbove = vec3(0.765, 0.825, 0.925), SkyAround = vec3(0.69, 0.72, 0.87);
const vec3 SunAbove = vec3(1.0), SunAround = vec3(1.02, 0.95, 0.85);

// Keeps dark coats and pines readable at night.
const vec3 NightHaze = vec3(0.015, 0.035, 0.06);

void main()
{
    vec3 normal = normalAndGlow.xyz / 127.0;
    float glow = normalAndGlow.w < 0.0 ? night : normalAndGlow.w / 100.0;
    float upward = max(normal.y, 0.0);
    float facingSun = dot(normal, toSun) / toSun.y;
    vec3 paint = color.rgb * (1.0 - glow);

    // Blue light on warm paint would be grey, so such paint keeps a rosy warmth. Faces turned from the sun go on darkening.
    vec3 warmth = clamp(paint.r - paint.b, 0.0, 0.18) * mix(vec3(0.75, 0.36, 0.1), vec3(0.4, 0.0, 0.15), upward) * paint.r;
    vec3 shaded = (paint * mix(SkyAround, SkyAbove, upward) + warmth) * (1.0 + 0.15 * min(facingSun, 0.0));
    vec3 sunny = paint * mix(SunAround, SunAbove, min(upward * 2.0, 1.0));

    inShade = vec4(shaded * tint + NightHaze * night * (1.0 - glow) + color.rgb * 1.12 * glow, color.a);
    sunAndFoot.rgb = (sunny - shaded) * tint * sunStrength * clamp(facingSun, 0.0, 1.06);
    sunAndFoot.a = footDarkening * (1.0 - glow) * max(1.0 - 1.6 * upward, 0.0);
    height = position.y;

#ifdef SHADOWS
    vec3 clearOfItself = position + normal * shadowMargin + toSun * 0.02;
    shadowPoint = (worldToShadow * vec4(clearOfItself, 1.0)).xyz * 0.5 + 0.5;
#endif
#ifdef POOLS
    underLamp = vec4(paint * mix(0.85, 0.94, upward), 1.0 - glow) * night;
    // A wall takes the light that falls just in front of it.
    poolPoint = (worldToPools * vec4(position + normal * 0.5, 1.0)).xy * 0.5 + 0.5;
#endif
    gl_Position = worldToClip * vec4(position, 1.0);
}
