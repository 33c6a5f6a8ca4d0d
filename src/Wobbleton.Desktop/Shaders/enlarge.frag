// Nothing but a filtered look-up, which a software renderer may take a fast path for.
in vec2 place;

uniform sampler2D picture;

out vec4 pixel;

void main()
{
    pixel = texture(picture, place);
}
