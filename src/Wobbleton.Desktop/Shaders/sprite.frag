in vec3 place;
in vec4 tint;

uniform sampler2D sheet;

out vec4 pixel;

void main()
{
    pixel = texture(sheet, place.xy) * tint;
}
