// Smooths stair-stepped edges by blurring along them, and never across. Screens, marked in alpha, stay sharp.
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
    float rising = first.x - corner(-0.5, -0.5).x;
    float falling = corner(0.5, -0.5).x - corner(-0.5, 0.5).x;
    vec2 along = vec2(falling - rising, rising + falling);

    // The nearer an edge is to level or upright, the longer its steps are.
    vec2 size = abs(along);
    float contrast = max(size.x, size.y);
    float reach = min(contrast / (min(size.x, size.y) + 0.01) * 0.3, 1.4) * clamp(contrast * 25.0 - 1.0, 0.0, 1.0);
    along *= uPixel.xy * (step(0.02, abs(first.y - 0.2)) * reach / (contrast + 1e-4));
    oColor = vec4((texture(uPicture, vUv + along).rgb + texture(uPicture, vUv - along).rgb) * 0.5, 1.0);
}
#endif
