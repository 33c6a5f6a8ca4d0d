layout(location = 0) in vec3 position;
layout(location = 3) in vec4 traits;

uniform mat4 joints[JOINTS];
uniform mat4 viewProjection;

void main()
{
    gl_Position = viewProjection * (joints[JOINTS > 1 ? int(traits.x) : 0] * vec4(position, 1.0));
}
