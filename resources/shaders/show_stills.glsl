// Lays the cached picture of all that stands still into the frame. With SHADOW_TAPS, what moves casts shadows on it.

#ifdef FRAGMENT
uniform sampler2D colors;
uniform sampler2D depths;
uniform vec4 window; // xy: the frame's corner in the cache, zw: the cache's size, beyond which it wraps round
uniform vec4 toFrameDepth; // scale and offset
uniform mat4 toShadow;
out vec4 result;

void main()
{
    // The corner lies inside the cache and the frame is smaller than it, so one wrap is enough.
    ivec2 size = ivec2(window.zw);
    ivec2 pixel = ivec2(gl_FragCoord.xy) + ivec2(window.xy);
    pixel -= size * ivec2(greaterThanEqual(pixel, size));
    vec4 color = texelFetch(colors, pixel, 0);
    float depth = texelFetch(depths, pixel, 0).r * toFrameDepth.x + toFrameDepth.y;
    float sunShare = color.a;
#ifdef SHADOW_TAPS
    sunShare = min(sunShare, sunShareAt((toShadow * vec4(gl_FragCoord.xy, depth, 1.0)).xyz, vec2(0.0)));
#endif

    // No alpha tells the smoothing pass that this pixel is smooth already.
    result = vec4(shade(color.rgb, sunShare), 0.0);
    gl_FragDepth = depth;
}
#endif
