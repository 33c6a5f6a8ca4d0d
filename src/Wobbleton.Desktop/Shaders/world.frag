in vec4 albedo;
in vec4 normalAndGloss;
in vec4 toEyeAndGlow;
in vec3 shadowPlace;

uniform sampler2DShadow shadowMap;
uniform float shadowBlur;
uniform vec3 eye;
uniform vec3 haze; // start, 1 / depth, night
uniform vec3 toSun;
uniform vec3 sunColour;
uniform vec3 ambientBelow;
uniform vec3 ambientAbove;
uniform vec3 horizon;

out vec4 pixel;

float sunlight(vec3 place)
{
#ifdef SHEER
    return 1.0;
#else
    float lit = (texture(shadowMap, place + vec3(0.0, 1.0, 0.0) * shadowBlur)
        + texture(shadowMap, place + vec3(0.87, -0.5, 0.0) * shadowBlur)
        + texture(shadowMap, place + vec3(-0.87, -0.5, 0.0) * shadowBlur)) / 3.0;
    vec2 fromMiddle = abs(place.xy - 0.5);
    return mix(lit, 1.0, clamp((max(fromMiddle.x, fromMiddle.y) - 0.44) / 0.05, 0.0, 1.0));
#endif
}

void main()
{
    vec3 normal = normalize(normalAndGloss.xyz);
    vec3 toEye = normalize(toEyeAndGlow.xyz);
    float gloss = normalAndGloss.w;
    float height = eye.y - toEyeAndGlow.y;

    float openness = mix(0.66, 1.0, clamp(abs(height) * 1.1 + max(normal.y, 0.0), 0.0, 1.0));
    vec3 ambient = mix(ambientBelow, ambientAbove, normal.y * 0.5 + 0.5) * openness;
    vec3 sun = sunColour * (smoothstep(0.0, 0.75, dot(normal, toSun)) * sunlight(shadowPlace));

    float facing = max(dot(normal, normalize(toSun + toEye)), 0.0);
    float tightness = mix(14.0, 90.0, gloss);
    float highlight = facing / (tightness - tightness * facing + facing);
    float rim = 1.0 - max(dot(normal, toEye), 0.0);
    vec3 shine = sun * (highlight * highlight * mix(0.1, 0.9, gloss)) + ambientAbove * (rim * rim * rim * 0.22 * gloss);

    vec3 colour = sqrt(mix(albedo.rgb * (ambient + sun) + shine, albedo.rgb, toEyeAndGlow.w));
    float far = clamp((dot(toEye, toEyeAndGlow.xyz) - haze.x) * haze.y, 0.0, 1.0);
    pixel = vec4(mix(colour, horizon, far * (2.0 - far) * 0.82), 1.0) * albedo.a;
}
