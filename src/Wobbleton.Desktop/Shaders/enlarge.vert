// The whole viewport as a rectangle of two triangles, with the texture's corners at its own.
out vec2 place;

void main()
{
    place = vec2(gl_VertexID < 2 ? 0.0 : 1.0, gl_VertexID % 2 == 0 ? 0.0 : 1.0);
    gl_Position = vec4(place * 2.0 - 1.0, 0.0, 1.0);
}
