// A line around the pixels whose alpha is set.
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
    return max(texture(uPicture, vUv + vec2(x, y) * uWidth.xy).a * 1.25 - 0.25, 0.0);
}

void main()
{
    float near = mark(1.25, 0.75) + mark(-0.75, 1.25) + mark(-1.25, -0.75) + mark(0.75, -1.25);
    oColor = vec4(uColor.rgb, 1.0) * (uColor.a * min(near, 1.0) * (1.0 - mark(0.0, 0.0)));
}
#endif
