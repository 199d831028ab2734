// A picture on a rectangle, whose transform takes (0, 0) and (1, 1) to its top left and bottom right.
varying vec2 vUv;

#ifdef VERTEX
uniform mat4 uTransform;

void main()
{
    vUv = vec2(gl_VertexID & 1, gl_VertexID >> 1);
    gl_Position = uTransform * vec4(vUv, 0.0, 1.0);
}
#else
uniform sampler2D uPicture;
uniform float uAlpha;
out vec4 oColor;

void main()
{
    oColor = texture(uPicture, vUv, -0.5) * uAlpha;
}
#endif
