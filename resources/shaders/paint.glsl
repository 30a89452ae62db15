// Flat, blended shapes. The painter has already brought every corner to the target's pixels, with its depth in Z.

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 texturePoint;
layout(location = 2) in vec4 tint;

uniform vec4 targetSize; // xy: in pixels

centroid out vec2 uv;
out vec4 color;

void main()
{
    uv = texturePoint;
    color = vec4(tint.rgb * tint.a, tint.a);
    gl_Position = vec4(position.xy / targetSize.xy * 2.0 - 1.0, position.z, 1.0);
}
#endif

#ifdef FRAGMENT
// Read inside the triangle even at a multisampled edge, or the neighbour in the atlas would show.
centroid in vec2 uv;
in vec4 color;

uniform sampler2D picture; // premultiplied by alpha

out vec4 result;

void main()
{
    // Plain areas are most of any screen, and a software rasteriser pays dearly for each texture read.
    result = color;
    if (uv.x >= 0.0)
        result *= texture(picture, uv);
}
#endif
