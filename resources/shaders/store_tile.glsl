// Shrinks a tile that was drawn at twice its size into its slot of the cache, which smooths its edges.

#ifdef FRAGMENT
uniform sampler2D colors;
uniform sampler2D depths;
uniform vec4 slot; // xy: its corner in pixels, z: its side
out vec4 result;

void main()
{
    vec2 pixel = gl_FragCoord.xy - slot.xy;
    result = texture(colors, pixel / slot.z);

    // The farther of two samples, so that what later lies flat on a floor is not lost in it.
    ivec2 first = ivec2(pixel) * 2;
    gl_FragDepth = max(texelFetch(depths, first, 0).r, texelFetch(depths, first + 1, 0).r);
}
#endif
