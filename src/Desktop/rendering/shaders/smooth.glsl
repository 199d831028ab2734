// Smooths stair-stepped edges by blurring along them, and never across.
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

vec3 at(vec2 offset)
{
    return texture(uPicture, vUv + offset * uPixel.xy).rgb;
}

float brightness(float x, float y)
{
    return dot(at(vec2(x, y)), vec3(0.35, 0.5, 0.15));
}

void main()
{
    float rising = brightness(0.5, 0.5) - brightness(-0.5, -0.5);
    float falling = brightness(0.5, -0.5) - brightness(-0.5, 0.5);
    vec2 along = vec2(falling - rising, rising + falling);

    // The nearer an edge is to level or upright, the longer its steps are.
    vec2 size = abs(along);
    float contrast = max(size.x, size.y);
    float reach = min(contrast / (min(size.x, size.y) + 0.01) * 0.3, 1.4) * clamp(contrast * 25.0 - 1.0, 0.0, 1.0);
    along *= reach / (contrast + 1e-4);
    oColor = vec4((at(along) + at(-along)) * 0.5, 1.0);
}
#endif
