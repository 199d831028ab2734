#include "frame.glsl"
varying vec3 vPosition;
varying vec3 vNormal;
varying vec2 vUv;
varying vec4 vColor;
#ifdef VERTEX
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;
layout(location = 4) in mat4x3 aPose;
uniform vec4 uPaint;
void main()
{
    vPosition = aPose * vec4(aPosition, 1.0);
    vNormal = mat3(aPose) * aNormal;
    vUv = uPaint.r < 0.0 ? aUv : vec2(-1e4);
    vColor = uPaint.r < 0.0 ? aColor : uPaint;
    gl_Position = uViewProjection * vec4(vPosition, 1.0);
}
#else
uniform sampler2D uPicture;
out vec4 oColor;
void main()
{
    vec3 n = normalize(vNormal);
    vec4 picture = vUv.x > -5e3 ? texture(uPicture, vUv) : vec4(1.0);
    vec3 ambient = mix(uAmbientEquator.rgb, n.y > 0.0 ? uAmbientSky.rgb : uAmbientGround.rgb, abs(n.y));
    vec3 light = sqrt(ambient * 0.8 + uSunLight.rgb * 0.5 * max(dot(n, uToSun.xyz), 0.0));
#if defined(SOLID) || defined(CUTOUT)
    if (picture.a < 0.5) discard;
    oColor = vec4(vColor.rgb * picture.rgb / picture.a * (vColor.a < 0.25 ? vec3(1.0) : light), 1.0);
#elif defined(DECAL)
    oColor = picture * vec4(light, 1.0);
#elif defined(HOLOGRAM)
    oColor = vec4(vColor.rgb * light, 1.0) * 0.55;
#else
    oColor = picture * vec4(vColor.rgb, 1.0) * vColor.a;
#endif
}
#endif
