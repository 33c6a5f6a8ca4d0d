#if defined(SHEER) || defined(DISTANT)
in vec4 tint;
#elif defined(LIT_AT_CORNERS)
in vec3 shadowPlace, shaded, sunlit;
#else
in vec4 shadowPlaceAndGloss, albedoAndGlow;
in vec3 facing, fromEye;
#endif

uniform sampler2DShadow shadowMap;
uniform float shadowTexel; // a texel's side on the map

out vec4 pixel;

// A filtered look-up blurs over two texels, too few to hide the map's steps and their crawl as a car moves. So a pixel takes two,
// on one diagonal of the four texels around it, which comes half a texel short of it, and its neighbours take the other: together
// they blur over three texels at the cost of two look-ups. Shadows fade out toward the map's edge.
float sunlight(vec3 place)
{
    vec2 fromMiddle = abs(place.xy - 0.5);
    float across = mod(gl_FragCoord.x + gl_FragCoord.y, 2.0) * shadowTexel;
    float lit = texture(shadowMap, place + vec3(across, 0.0, 0.0)) + texture(shadowMap, place + vec3(shadowTexel - across, shadowTexel, 0.0));
    return min(lit * 0.5 + max(max(fromMiddle.x, fromMiddle.y) * 20.0 - 8.8, 0.0), 1.0);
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
