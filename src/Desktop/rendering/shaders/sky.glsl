#include "frame.glsl"

varying vec3 vDirection;

#ifdef VERTEX
uniform mat4 uToDirection;

void main()
{
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0 - 1.0;
    vDirection = mat3(uToDirection) * vec3(corner, 1.0);
    gl_Position = vec4(corner, 1.0, 1.0);
}
#else
uniform sampler2D uPicture;
out vec4 oColor;

const vec3 ToMoon = normalize(vec3(-0.62, 0.5, -0.3));

float disc(vec3 direction, vec3 middle, float radius)
{
    return saturate((radius - distance(direction, middle)) * 500.0);
}

// Space is cut into cells, and a few of those that the sky passes through hold a star.
float stars(vec3 direction)
{
    vec3 cell = floor(direction * 60.0);
    vec3 mixed = fract(cell * vec3(0.1031, 0.1130, 0.0973));
    mixed += dot(mixed, mixed.yzx + 33.33);
    float luck = fract((mixed.x + mixed.y) * mixed.z);
    return saturate(1.0 - length(direction * 60.0 - cell - 0.5) * 7.0) * saturate(luck * 4.0 - 1.6);
}

void main()
{
    vec3 direction = normalize(vDirection);
    float moon = disc(direction, ToMoon, 0.035) * (1.0 - disc(direction, ToMoon + vec3(0.0, 0.008, 0.016), 0.031));
    float halo = saturate(1.0 - distance(direction, uToSun.xyz) * 4.0);
    float sun = (disc(direction, uToSun.xyz, 0.035) + halo * halo * halo * 0.5) * saturate(uSunGlow.a * 4.0);
    vec3 sky = skyColor(direction);
    vec3 color = sky + (uSunGlow.rgb * 0.7 + 0.2) * sun
        + vec3(0.9, 0.88, 0.75) * (stars(direction) * saturate(direction.y * 4.0) + moon) * uNight;

    vec2 place = vec2(atan(direction.x, direction.z) / 6.2832 + uCloudTurn, 1.0 - direction.y * 1.35);
    vec4 cloud = texture(uPicture, place);
    vec3 shaded = mix(sky, uHorizon.rgb, 0.7) * 0.97;
    vec3 lit = uHorizon.rgb * 0.8 + sqrt(uSunLight.rgb) * 0.28 + 0.05;
    oColor = vec4(mix(color, mix(shaded, lit, cloud.r), cloud.a * 0.94), 0.0);
}
#endif
