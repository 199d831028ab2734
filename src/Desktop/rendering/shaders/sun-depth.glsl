// Depth alone, as the sun sees it.
#ifdef VERTEX
layout(location = 0) in vec3 aPosition;
uniform mat4 uTransform;

void main()
{
    gl_Position = uTransform * vec4(aPosition, 1.0);
}
#else
void main() { }
#endif
