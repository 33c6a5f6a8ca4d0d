#if defined(SHEER) || defined(DISTANT)
in vec4 tint;
#elif defined(LIT_AT_CORNERS)
in vec3 shadowPlace, shaded, sunlit;
#else
in vec4 shadowPlaceAndGloss, albedoAndGlow;
in vec3 facing, fromEye;
#endif

uniform sampler2DShadow shadowMap;

out vec4 pixel;

// One filtered look-up is all that a software renderer can afford. Shadows fade out toward the map's edge.
float sunlight(vec3 place)
{
    vec2 fromMiddle = abs(place.xy - 0.5);
    return min(texture(shadowMap, place) + max(max(fromMiddle.x, fromMiddle.y) * 20.0 - 8.8, 0.0), 1.0);
}

void main()
{
#if defined(SHEER) || defined(DISTANT)
    pixel = tint;
#elif defined(LIT_AT_CORNERS)
    pixel = vec4(mix(shaded, sunlit, sunlight(shadowPlace)), 1.0);
#else
    vec3 shaded, sunlit;
    light(albedoAndGlow.rgb, normalize(facing), shadowPlaceAndGloss.w, albedoAndGlow.a, fromEye, shaded, sunlit);
    pixel = vec4(mix(shaded, sunlit, sunlight(shadowPlaceAndGloss.xyz)), 1.0);
#endif
}
