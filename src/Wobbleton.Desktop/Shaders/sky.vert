uniform mat4 toWorld;
uniform float lowest;

out vec3 ray;

void main()
{
    gl_Position = vec4(gl_VertexID == 2 ? 3.0 : -1.0, gl_VertexID == 1 ? 3.0 : lowest, 1.0, 1.0);
    ray = (toWorld * gl_Position).xyz;
}
