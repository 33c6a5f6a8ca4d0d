// The game's lighting, shared by both stages: scenery is lit at its corners, everything else in every pixel.

uniform vec3 eye;
uniform vec3 haze; // start, 1 / depth, night
uniform vec3 toSun;
uniform vec3 sunColour;
uniform vec3 ambientBelow;
uniform vec3 ambientAbove;
uniform vec3 horizon;

// Gives the displayed colour of a surface both in shadow and in the sun.
void light(vec3 albedo, vec3 normal, float gloss, float glow, vec3 fromEye, out vec3 shaded, out vec3 sunlit)
{
    vec3 toEye = -normalize(fromEye);
    float openness = mix(0.72, 1.0, clamp(abs(eye.y + fromEye.y) * 1.1 + max(normal.y, 0.0), 0.0, 1.0));
    vec3 ambient = mix(ambientBelow, ambientAbove, normal.y * 0.5 + 0.5) * openness;
    vec3 sun = sunColour * smoothstep(0.0, 0.75, dot(normal, toSun)) * (1.0 - glow);

    float facing = max(dot(normal, normalize(toSun + toEye)), 0.0);
    float tightness = mix(14.0, TIGHTEST_HIGHLIGHT, gloss);
    float highlight = facing / (tightness - tightness * facing + facing);
    float rim = 1.0 - max(dot(normal, toEye), 0.0);

    vec3 unlit = mix(albedo * ambient + ambientAbove * (rim * rim * rim * 0.2 * gloss), albedo, glow);
    float far = clamp((-dot(toEye, fromEye) - haze.x) * haze.y, 0.0, 1.0);
    far *= (2.0 - far) * 0.8;
    shaded = mix(sqrt(unlit), horizon, far);
    sunlit = mix(sqrt(min(unlit + sun * (albedo + highlight * highlight * mix(0.1, 0.9, gloss)), 1.0)), horizon, far);
}
