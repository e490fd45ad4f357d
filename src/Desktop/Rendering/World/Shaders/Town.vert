layout(location = 0) in vec3 position;
layout(location = 1) in vec4 color;
layout(location = 2) in vec4 normalAndGlow;

uniform mat4 worldToClip, worldToShadow, worldToPools;
uniform vec3 toSun, sun, skyAbove, skyAround;
uniform float night, shadowPixel;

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

const float FootDarkening = 0.24;

void main()
{
    vec3 normal = normalAndGlow.xyz / 127.0;
    float glow = normalAndGlow.w < 0.0 ? night : normalAndGlow.w / 100.0;
    float upward = max(normal.y, 0.0);
    float facingSun = dot(normal, toSun);
    vec3 lit = color.rgb * (1.0 - glow);

    // Faces turned from the sun go on darkening, which keeps round things round in the shade.
    vec3 sky = mix(skyAround, skyAbove, upward) * (1.0 + 0.22 * min(facingSun, 0.0));
    inShade = vec4(lit * sky + color.rgb * 1.12 * glow, color.a);
    sunAndFoot = vec4(lit * sun * max(facingSun, 0.0), FootDarkening * (1.0 - upward) * (1.0 - glow));
    height = position.y;

#ifdef SHADOWS
    vec3 clearOfItself = position + normal * (1.3 * shadowPixel) + toSun * 0.02;
    shadowPoint = (worldToShadow * vec4(clearOfItself, 1.0)).xyz * 0.5 + 0.5;
#else
    sunAndFoot.a = 0.0;
#endif
#ifdef POOLS
    underLamp = vec4(lit * mix(0.85, 1.0, upward), 1.0 - glow) * night;
    // A wall takes the light that falls just in front of it.
    poolPoint = (worldToPools * vec4(position + normal * 0.5, 1.0)).xy * 0.5 + 0.5;
#endif
    gl_Position = worldToClip * vec4(position, 1.0);
}
