// A line around the pixels that are marked for it, with a dark rim that sets it off from a ground of its own colour.
#include "marks.glsl"

varying vec2 vUv;

#ifdef VERTEX
uniform vec4 uArea;

void main()
{
    vec2 corner = clamp(mix(uArea.xy, uArea.zw, vec2(gl_VertexID & 1, gl_VertexID >> 1)), -1.0, 1.0);
    vUv = corner * 0.5 + 0.5;
    gl_Position = vec4(corner, 0.0, 1.0);
}
#else
uniform sampler2D uPicture;
uniform vec4 uWidth;
uniform vec4 uColor;
out vec4 oColor;

float mark(vec2 offset)
{
    return outlinedShare(texture(uPicture, vUv + offset * uWidth.xy).a);
}

float markAround(vec2 reach)
{
    vec2 across = vec2(-reach.y, reach.x);
    return min(mark(reach) + mark(across) + mark(-reach) + mark(-across), 1.0);
}

void main()
{
    vec4 rim = vec4(0.0, 0.0, 0.0, 0.6 * markAround(vec2(1.75, 1.5)));
    oColor = mix(rim, vec4(uColor.rgb, 1.0), markAround(vec2(1.15, 0.9))) * (uColor.a * (1.0 - mark(vec2(0.0))));
}
#endif
