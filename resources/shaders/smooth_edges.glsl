// Softens stair steps by blending along each edge. Pixels with no alpha near them are smooth already.

#ifdef FRAGMENT
uniform sampler2D colors;
uniform vec4 pixelSize;
out vec4 result;

const float faintestEdge = 0.03;
const float longestStep = 2.0;

vec4 near(vec2 offset)
{
    return texture(colors, (gl_FragCoord.xy + offset) * pixelSize.xy);
}

void main()
{
    vec4 a = near(vec2(-0.5, -0.5)), b = near(vec2(0.5, -0.5)), c = near(vec2(-0.5, 0.5)), d = near(vec2(0.5, 0.5));
    const vec3 brightness = vec3(0.3, 0.55, 0.15);
    vec2 along = vec2(dot((a + b - c - d).rgb, brightness), dot((b + d - a - c).rgb, brightness));
    vec2 strength = abs(along);
    if (a.a + b.a + c.a + d.a == 0.0 || max(strength.x, strength.y) < faintestEdge)
        discard;

    vec2 stride = 0.4 * clamp(along / (min(strength.x, strength.y) + 0.01), -longestStep, longestStep);
    result = vec4((near(stride) + near(-stride)).rgb / 2.0, 1.0);
}
#endif
