in vec3 place; // x and y from -1 to 1; z is the shape
in vec4 tint;

out vec4 pixel;

const float Puff = 0.0, Confetti = 1.0, Star = 2.0, Spark = 3.0, Leaf = 5.0;

bool is(float shape)
{
    return abs(place.z - shape) < 0.5;
}

void main()
{
    vec2 p = abs(place.xy);
    float round = length(p);
    float edge = is(Confetti) ? max(p.x, p.y) : is(Star) ? pow(p.x, 0.6) + pow(p.y, 0.6) : is(Leaf) ? p.x * p.x + p.y : round;
    float cover = clamp((1.0 - edge) / max(fwidth(edge), 0.02), 0.0, 1.0);
    vec3 shade = is(Puff) ? mix(vec3(0.8, 0.82, 0.93), vec3(1.0), smoothstep(-0.9, 0.4, place.y)) : vec3(1.0);
    pixel = is(Spark)
        ? tint * vec4(1.0, 1.0, 1.0, 0.75) * smoothstep(1.0, 0.3, round)
        : tint * vec4(shade, 1.0) * cover;
}
