layout(location = 0) in vec3 position;
layout(location = 1) in vec3 coordinates;
layout(location = 2) in vec4 colour;

uniform mat4 viewProjection;

out vec3 place;
out vec4 tint;

void main()
{
    place = coordinates;
    tint = vec4(colour.rgb * colour.a, colour.a);
    gl_Position = viewProjection * vec4(position, 1.0);
}
