// A line around the pixels that are marked for it.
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

float mark(float x, float y)
{
    return outlinedShare(texture(uPicture, vUv + vec2(x, y) * uWidth.xy).a);
}

void main()
{
    float near = mark(1.15, 0.9) + mark(-0.9, 1.15) + mark(-1.15, -0.9) + mark(0.9, -1.15);
    oColor = vec4(uColor.rgb, 1.0) * (uColor.a * min(near, 1.0) * (1.0 - mark(0.0, 0.0)));
}
#endif
