// The kept map's depth, texel for texel.
uniform sampler2D kept;

void main()
{
    gl_FragDepth = texelFetch(kept, ivec2(gl_FragCoord.xy), 0).r;
}
