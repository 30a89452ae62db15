// Compiled in front of every other shader. Colours are lit as they are shown, with no gamma step.

uniform vec4 shadowTint;

// Shade takes most from a colour's weakest channels, so that it deepens rather than turns grey.
vec3 deepening(vec3 color)
{
    float strongest = max(max(color.r, color.g), max(color.b, 0.01));
    return max(0.7 + 0.3 * color / strongest, 0.88);
}

vec3 shade(vec3 sunlit, float sunShare)
{
    return sunlit * mix(shadowTint.rgb * deepening(sunlit), vec3(1.0), sunShare);
}

#if defined(FRAGMENT) && defined(SHADOW_TAPS)
uniform sampler2DShadow shadowMap;
uniform vec4 shadowBlur; // x: the blur's radius, as a share of the map

// How much of the sun reaches a place in the shadow map. The taps lie on a spiral and follow the slope of the
// surface, which would otherwise shadow itself.
float sunShareAt(vec3 place, vec2 slope)
{
    const float goldenAngle = 2.39996;
    float sum = 0.0;
    for (int i = 0; i < SHADOW_TAPS; i++)
    {
        float angle = float(i) * goldenAngle;
        vec2 offset = vec2(cos(angle), sin(angle)) * sqrt((float(i) + 0.5) / float(SHADOW_TAPS)) * shadowBlur.x;
        float depth = min(place.z + dot(offset, slope), 1.0); // Beyond the map is not behind something.
        sum += textureLod(shadowMap, vec3(place.xy + offset, depth), 0.0); // One level: the taps need no slopes.
    }
    return sum / float(SHADOW_TAPS);
}
#endif

#if defined(VERTEX) && defined(SCREEN_PASS)
layout(location = 0) in vec3 position;

void main()
{
    gl_Position = vec4(position, 1.0);
}
#endif
