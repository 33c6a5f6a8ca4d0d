uniform sampler2DMS picture;
uniform vec2 shift; // where the picture's corner goes

out vec4 pixel;

void main()
{
    ivec2 at = ivec2(gl_FragCoord.xy - shift);
    vec4 sum = vec4(0.0);
    for (int i = 0; i < SAMPLES; i++)
        sum += texelFetch(picture, at, i);
    pixel = sum / float(SAMPLES);
}
