// Smooths stair-stepped edges by blurring along them, and never across. Labels and screens stay sharp.
#include "marks.glsl"

varying vec2 vUv;

#ifdef VERTEX
void main()
{
    vUv = vec2(gl_VertexID & 1, gl_VertexID >> 1);
    gl_Position = vec4(vUv * 2.0 - 1.0, 0.0, 1.0);
}
#else
uniform sampler2D uPicture;
uniform vec4 uPixel;
out vec4 oColor;

// The mean green and alpha of the four pixels at a corner of this one. Green stands in for brightness.
vec2 corner(float x, float y)
{
    return texture(uPicture, vUv + vec2(x, y) * uPixel.xy).ga;
}

void main()
{
    vec2 first = corner(0.5, 0.5);
    vec2 rising = first - corner(-0.5, -0.5);
    vec2 falling = corner(0.5, -0.5) - corner(-0.5, 0.5);
    vec2 along = vec2(falling.x - rising.x, rising.x + falling.x);
    if (isPrint(first.y) && abs(rising.y) + abs(falling.y) < 0.01)
        along = vec2(0.0);

    // The nearer an edge is to level or upright, the longer its steps are.
    vec2 size = abs(along);
    float contrast = max(size.x, size.y);
    float reach = min(contrast / (min(size.x, size.y) + 0.01) * 0.3, 1.4) * clamp(contrast * 25.0 - 1.0, 0.0, 1.0);
    along *= uPixel.xy * (reach / (contrast + 1e-4));
    oColor = vec4((texture(uPicture, vUv + along).rgb + texture(uPicture, vUv - along).rgb) * 0.5, 1.0);
}
#endif
