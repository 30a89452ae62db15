// Meshes. The light is worked out at the corners, which leaves only the shadow to each pixel.
// Without SHADOW_TAPS it draws depth alone. KEEP_SUN_SHARE leaves the shadow in alpha, to be applied later.

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in float glow;

#ifdef INSTANCED
layout(location = 4) in mat4 pose;
layout(location = 8) in vec4 tint;
layout(location = 9) in float extraGlow;
#else
const mat4 pose = mat4(1.0);
const vec4 tint = vec4(1.0);
const float extraGlow = 0.0;
#endif

uniform mat4 toClip;

#ifdef SHADOW_TAPS
uniform mat4 toShadow;
uniform vec4 toSun; // w: how far a surface is lifted clear of its own shadow
uniform vec4 toCamera;
uniform vec4 sun;
uniform vec4 sky;
uniform vec4 ground;

out vec4 sunlit;
out vec4 shadowPlace; // w: how far shadows darken this surface
out vec2 shadowSlope;

const float wrap = 0.25;
const float fill = 0.12;
const float glint = 0.10;

void light(vec3 place)
{
    mat3 axes = mat3(pose);
    vec3 n = normalize(axes * (normal / vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]))));
    float facing = dot(n, toSun.xyz);
    vec3 received = mix(ground.rgb, sky.rgb, n.y * 0.5 + 0.5)
        + sun.rgb * max((facing + wrap) / (1.0 + wrap), 0.0)
        + fill * max(dot(n, toCamera.xyz), 0.0) * (1.0 - abs(n.y));

    // Only slanted faces glint: bevels catch the light, and floors keep their colour.
    float mirror = max(dot(n, normalize(toSun.xyz + toCamera.xyz)), 0.0);
    float shine = glint * pow(mirror, 12.0) * min((1.0 - n.y) * 12.0, 1.0);

    vec4 own = color * tint;
    float sunward = smoothstep(0.0, 0.7, facing);
    received *= mix(deepening(own.rgb), vec3(1.0), sunward);
    float emitted = min(glow + extraGlow, 1.0);
    sunlit = vec4(mix(own.rgb * received + shine, own.rgb, emitted), own.a);

    // A face that is turned from the sun has no sunlight to lose.
    shadowPlace = vec4((toShadow * vec4(place + n * toSun.w, 1.0)).xyz, sunward * (1.0 - emitted));
    vec3 across = mat3(toShadow) * n;
    vec3 scale = vec3(length(transpose(mat3(toShadow))[0]), 0.0, length(transpose(mat3(toShadow))[2]));
    shadowSlope = across.xy * scale.z / (scale.x * scale.x * max(facing, 0.3));
}
#endif

void main()
{
    vec4 place = pose * vec4(position, 1.0);
    gl_Position = toClip * place;
#ifdef SHADOW_TAPS
    light(place.xyz);
#endif
}
#endif

#ifdef FRAGMENT
#ifdef SHADOW_TAPS
in vec4 sunlit;
in vec4 shadowPlace;
in vec2 shadowSlope;
out vec4 result;

void main()
{
    float sunShare = mix(1.0, sunShareAt(shadowPlace.xyz, shadowSlope), shadowPlace.w);
#ifdef KEEP_SUN_SHARE
    result = vec4(sunlit.rgb, sunShare);
#else
    result = vec4(shade(sunlit.rgb, sunShare), sunlit.a);
#endif
}
#else
void main() {}
#endif
#endif
