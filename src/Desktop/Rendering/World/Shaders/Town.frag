flat in vec4 inShade;
flat in vec4 sunAndFoot;
in float height;
#ifdef SHADOWS
in vec3 shadowPoint;
uniform sampler2DShadow shadowMap;
#endif
#ifdef POOLS
flat in vec4 underLamp;
in vec2 poolPoint;
uniform sampler2D poolMap;
#endif

out vec4 pixel;

const float FootHeight = 1.5;
const float LampReach = 7.5;

void main()
{
    float sunlit = 1.0;
#ifdef SHADOWS
    sunlit = textureLod(shadowMap, shadowPoint, 0.0);
#endif
    vec3 color = inShade.rgb + sunAndFoot.rgb * sunlit;

#ifdef POOLS
    vec4 pool = textureLod(poolMap, poolPoint, 0.0) * clamp((LampReach - height) * 0.25, 0.0, 1.0);
    color = color * (1.0 - 0.62 * pool.a * underLamp.a) + underLamp.rgb * pool.rgb;
#endif

    float nearGround = clamp(1.0 - height / FootHeight, 0.0, 1.0);
    color *= 1.0 - sunAndFoot.a * nearGround * nearGround * vec3(1.0, 0.95, 0.75);
    pixel = vec4(color * inShade.a, inShade.a);
}
