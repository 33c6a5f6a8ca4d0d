layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 colour;
layout(location = 3) in vec4 traits; // joint, glow, glossy, repaintable

uniform mat4 joints[JOINTS];
uniform mat4 viewProjection;
uniform mat4 toShadowMap;
uniform vec4 material; // rgb; alpha is 0 for none, 1 for paint, 2 for light
uniform float shadowOffset;

#if defined(SHEER) || defined(DISTANT)
out vec4 tint;
#elif defined(LIT_AT_CORNERS)
out vec3 shadowPlace, shaded, sunlit;
#else
out vec4 shadowPlaceAndGloss, albedoAndGlow;
out vec3 facing, fromEye;
#endif

// Keeps the dark and the light under a rocking car from dipping into the road.
const float LowestSheer = 0.012;
const vec3 LampLight = vec3(1.0, 0.86, 0.52);

void main()
{
    mat4 world = joints[JOINTS > 1 ? int(traits.x) : 0];
    vec4 place = world * vec4(position, 1.0);
#if defined(SHEER)
    place.y = max(place.y, LowestSheer);
#endif
    vec3 outward = mat3(world) * normal;
    outward *= inversesqrt(dot(outward, outward) + 1e-12);

    float night = haze.z;
    float lamp = float(traits.y == 2.0) * night;
    float glow = max(max(float(traits.y == 1.0 || traits.y == 3.0), lamp), traits.w * (material.a - 1.0));
    vec3 paint = mix(mix(colour.rgb, material.rgb, traits.w * min(material.a, 1.0)), LampLight, lamp);

    // The further off a model is, the rougher its mesh, and the further that may lie inside the one that cast the shadow.
    vec3 onMap = (toShadowMap * vec4(place.xyz + outward * (shadowOffset + distance(place.xyz, eye) * 0.0018), 1.0)).xyz;
    gl_Position = viewProjection * place;

#if defined(SHEER) || defined(DISTANT)
    vec3 shaded, sunlit;
    light(paint * paint, outward, traits.z, glow, place.xyz - eye, shaded, sunlit);

    // Light that is there only at night mostly adds to what is under it, and by day is sent out of view.
    bool nightly = traits.y == 3.0;
    tint = vec4(sunlit, nightly ? 0.45 : 1.0) * colour.a;
    if (nightly && night == 0.0)
        gl_Position = vec4(0.0, 0.0, 2.0, 1.0);
#elif defined(LIT_AT_CORNERS)
    shadowPlace = onMap;
    light(paint * paint, outward, traits.z, glow, place.xyz - eye, shaded, sunlit);
#else
    shadowPlaceAndGloss = vec4(onMap, traits.z);
    albedoAndGlow = vec4(paint * paint, glow);
    facing = outward;
    fromEye = place.xyz - eye;
#endif
}
