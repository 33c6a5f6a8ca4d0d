// A rectangle of the viewport at the nearest depth, from its lower left corner (xy) to its upper right one (zw).
uniform vec4 area;

void main()
{
    gl_Position = vec4(gl_VertexID < 2 ? area.x : area.z, gl_VertexID % 2 == 0 ? area.y : area.w, -1.0, 1.0);
}
