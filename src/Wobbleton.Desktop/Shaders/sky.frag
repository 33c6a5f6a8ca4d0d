in vec3 ray;

uniform vec3 horizon;
uniform vec3 zenith;

out vec4 pixel;

void main()
{
    float rise = clamp(normalize(ray).y * 3.2, 0.0, 1.0);
    pixel = vec4(mix(horizon, zenith, rise * (2.0 - rise)), 1.0);
}
