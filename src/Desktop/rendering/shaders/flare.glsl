// The glare around the sun, and its ghosts along the line through the middle of the picture.
#include "frame.glsl"

varying vec2 vCorner;
varying vec4 vGlow; // with the sharpness of its edge in alpha

#ifdef VERTEX
uniform sampler2DShadow uSunDepth;
uniform vec4 uFlare; // the sun's place, the picture's height over its width, and the strength

// The place along the line, the radius and the sharpness.
const vec3 Shapes[6] = vec3[](vec3(1.0, 0.7, 0.0), vec3(0.55, 0.05, 1.0), vec3(0.25, 0.1, 1.0),
    vec3(-0.25, 0.04, 1.0), vec3(-0.5, 0.16, 1.0), vec3(-0.85, 0.08, 1.0));
const vec3 Tints[6] = vec3[](vec3(0.42, 0.36, 0.26), vec3(0.12, 0.1, 0.04), vec3(0.03, 0.08, 0.05),
    vec3(0.12, 0.08, 0.04), vec3(0.03, 0.05, 0.09), vec3(0.08, 0.04, 0.08));

void main()
{
    vec3 shape = Shapes[gl_InstanceID];
    float inSun = textureLod(uSunDepth, (uToSunDepth * uEye).xyz, 0.0) * saturate(uSunLight.r * 2.0);
    vCorner = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0 - 1.0;
    vGlow = vec4(Tints[gl_InstanceID] * uSunGlow.rgb * uFlare.w * inSun, shape.z);
    gl_Position = vec4(uFlare.xy * shape.x + vCorner * vec2(uFlare.z, 1.0) * shape.y * sign(inSun), 0.0, 1.0);
}
#else
out vec4 oColor;

void main()
{
    float inside = saturate(1.0 - length(vCorner));
    oColor = vec4(vGlow.rgb * mix(inside * inside * inside, saturate(inside * 6.0), vGlow.a), 0.0);
}
#endif
