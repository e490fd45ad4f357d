flat in vec4 inShade;
flat in vec4 sunAndFoot;
in float height;
#ifdef SHADOWS
in vec3 shadowPoint;
uniform sampler2DShadow shadowMap;
uniform float night;
#endif
#ifdef POOLS
flat in vec4 underLamp;
in vec2 poolPoint;
uniform sampler2D poolMap;
#endif

out vec4 pixel;

const float FootHeight = 1.5;
const float LampReach = 6.0;

#if defined(SOFT)
float sunlight()
{
    float texel = 1.0 / float(textureSize(shadowMap, 0).x);
    vec3 a = vec3(0.85, 0.35, 0.0) * texel, b = vec3(-0.35, 0.85, 0.0) * texel;
    return 0.25 * (textureLod(shadowMap, shadowPoint + a, 0.0) + textureLod(shadowMap, shadowPoint - a, 0.0)
        + textureLod(shadowMap, shadowPoint + b, 0.0) + textureLod(shadowMap, shadowPoint - b, 0.0));
}
#elif defined(SHADOWS)
float sunlight()
{
    return textureLod(shadowMap, shadowPoint, 0.0);
}
#endif

void main()
{
#ifdef SHADOWS
    vec3 color = inShade.rgb + sunAndFoot.rgb * mix(sunlight(), 1.0, night);
#else
    vec3 color = inShade.rgb + sunAndFoot.rgb;
#endif

#ifdef POOLS
    vec4 pool = textureLod(poolMap, poolPoint, 0.0) * clamp((LampReach - height) * 0.3, 0.0, 1.0);
    // Moonlight picks roofs, treetops and people out from the ground; lamplight takes its place.
    float moonlight = min(height * 0.2, 0.3) - 0.08;
    color = color * (1.0 + mix(moonlight, -0.6, pool.a) * underLamp.a) + underLamp.rgb * pool.rgb;
#endif

    float nearGround = clamp(1.0 - height / FootHeight, 0.0, 1.0);
    color *= 1.0 - sunAndFoot.a * nearGround * nearGround * vec3(1.0, 0.95, 0.7);
    pixel = vec4(color * inShade.a, inShade.a);
}
