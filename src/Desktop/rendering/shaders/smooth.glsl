// Smooths stair-stepped edges by blurring along them, and never across. Labels and screens stay sharp.
// It reads whole pixels and blends them itself: a software rasteriser takes six times as long over a filtered read.
#include "marks.glsl"

#ifdef VERTEX
void main()
{
    gl_Position = vec4(vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0 - 1.0, 0.0, 1.0);
}
#else
uniform sampler2D uPicture;
out vec4 oColor;

// A pixel at the picture's border takes the neighbours of one further in.
vec4 at(int x, int y)
{
    return texelFetch(uPicture, clamp(ivec2(gl_FragCoord.xy), ivec2(2), textureSize(uPicture, 0) - 3) + ivec2(x, y), 0);
}

void main()
{
    vec4 here = texelFetch(uPicture, ivec2(gl_FragCoord.xy), 0);
    vec4 n = at(0, 1), s = at(0, -1), e = at(1, 0), w = at(-1, 0);
    vec4 ne = at(1, 1), nw = at(-1, 1), se = at(1, -1), sw = at(-1, -1);

    // How green and the marks change along the diagonals. Green stands in for brightness.
    vec2 rising = (ne + n + e - sw - s - w).ga * 0.25;
    vec2 falling = (se + s + e - nw - n - w).ga * 0.25;
    vec2 along = vec2(falling.x - rising.x, rising.x + falling.x);
    if (isPrint(here.a) && abs(rising.y) + abs(falling.y) < 0.01)
        along = vec2(0.0);

    // The nearer an edge is to level or upright, the longer its steps are.
    vec2 size = abs(along);
    float contrast = max(size.x, size.y);
    float reach = min(contrast / (min(size.x, size.y) + 0.01) * 0.3, 1.4) * clamp(contrast * 25.0 - 1.0, 0.0, 1.0);
    vec2 share = min(size * (reach / (contrast + 1e-4)), 1.0);
    int farX = size.x > size.y ? 2 : 0;

    vec4 diagonal = along.x * along.y > 0.0 ? ne + sw : nw + se;
    vec4 near = mix(mix(here + here, e + w, share.x), mix(n + s, diagonal, share.x), share.y);
    vec4 far = at(farX, 2 - farX) + at(-farX, farX - 2);
    oColor = vec4(mix(near, far, max(reach - 1.0, 0.0)).rgb * 0.5, 1.0);
}
#endif
