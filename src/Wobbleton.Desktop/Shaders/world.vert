layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 colour;
layout(location = 3) in vec4 traits; // joint, glow, glossy, repaintable

uniform mat4 joints[JOINTS];
uniform mat4 viewProjection;
uniform mat4 toShadowMap;
uniform vec4 material; // rgb; alpha is 0 for none, 1 for paint, 2 for light
uniform vec3 eye;
uniform vec3 haze; // start, 1 / depth, night
uniform float shadowOffset;

out vec4 albedo;
out vec4 normalAndGloss;
out vec4 toEyeAndGlow;
out vec3 shadowPlace;

const vec3 LampLight = vec3(1.0, 0.86, 0.52);

void main()
{
    mat4 world = joints[JOINTS > 1 ? int(traits.x) : 0];
    vec4 place = world * vec4(position, 1.0);
    vec3 facing = mat3(world) * normal;
    facing *= inversesqrt(dot(facing, facing) + 1e-12);

    float night = haze.z;
    float repainted = traits.w * min(material.a, 1.0);
    float lamp = float(traits.y == 2.0) * night;
    float glow = max(max(float(traits.y == 1.0 || traits.y == 3.0), lamp), traits.w * (material.a - 1.0));
    vec3 paint = mix(mix(colour.rgb, material.rgb, repainted), LampLight, lamp);

    albedo = vec4(paint * paint, colour.a);
    normalAndGloss = vec4(facing, traits.z);
    toEyeAndGlow = vec4(eye - place.xyz, glow);
    shadowPlace = (toShadowMap * vec4(place.xyz + facing * shadowOffset, 1.0)).xyz;

    // What is there only at night is sent out of view by day.
    gl_Position = traits.y == 3.0 && night == 0.0 ? vec4(0.0, 0.0, 2.0, 1.0) : viewProjection * place;
}
