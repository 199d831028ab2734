// Every triangle of the world. The names of one member of Shading and one of LightMode are defined.
#include "frame.glsl"
#include "light.glsl"
#include "marks.glsl"

varying vec2 vUv;
varying vec4 vColor;
varying vec3 vNormal;
varying vec3 vSight;
varying float vDepth;
#ifdef CORNERS
varying Lighting vLight;
#else
varying Spot vSpot;
#endif

#ifdef VERTEX
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;

void main()
{
    gl_Position = uToClip * vec4(aPosition, 1.0);
    vUv = aUv;
    vColor = aColor;
    vNormal = normalize(aNormal);
    vSight = aPosition - uEye.xyz;
    vDepth = gl_Position.w;
#ifdef CORNERS
    vLight = lightAt(spotAt(aPosition, vNormal));
#else
    vSpot = spotAt(aPosition, vNormal);
#endif
}
#else
uniform sampler2D uPicture;
uniform samplerCube uReflection;
uniform float uOutlined;
out vec4 oColor;

// Indoors the probe's picture, outdoors the sky over a dark street; and the sun's glint in either.
vec3 mirrored(vec3 ray, Lighting light)
{
    vec3 outside = mix(uHorizon.rgb * 0.45, skyColor(ray), saturate(ray.y * 6.0 + 0.6));
    vec3 inside = texture(uReflection, vec3(ray.x, -ray.y, ray.z)).rgb;
    float glint = saturate(dot(ray, uToSun.xyz) * 30.0 - 29.0);
    return mix(outside, inside, light.indoors) + uSunLight.rgb * glint * glint * light.sun * 2.0;
}

vec3 hazed(vec3 color)
{
#ifdef CORNERS
    return color;
#else
    return mix(color, uHorizon.rgb, saturate(vDepth * 0.0045 - 0.06));
#endif
}

void main()
{
#if defined(PLAIN) || defined(SHADE) || defined(HALO) || defined(HOLOGRAM)
    vec4 picture = vec4(1.0);
#else
    vec4 picture = texture(uPicture, vUv, -0.5);
#endif
#ifdef CUTOUT
    if (picture.a < 0.5)
        discard;
    picture /= picture.a;
#endif
#ifdef CORNERS
    Lighting light = vLight;
#else
    Lighting light = lightAt(vSpot);
#endif

    vec3 paint = vColor.rgb * picture.rgb;
    vec3 normal = normalize(vNormal);
    vec3 sight = normalize(vSight);
    float grazing = 1.0 - abs(dot(sight, normal));

#if defined(SHADE)
    float away = length(max(abs(vUv) - 1.0 + vColor.rg, 0.0) / vColor.rg);
    oColor = vec4(0.0, 0.0, 0.0, vColor.a * (1.0 - smoothstep(0.0, 1.0, away)));
#elif defined(HALO)
    float near = saturate(1.0 - length(vUv));
    oColor = vec4(paint * near * near * vColor.a * 0.7, 0.0);
#elif defined(VEIL)
    oColor = vec4(paint, picture.a) * vColor.a;
#elif defined(DECAL)
    oColor = vec4(paint * light.brightness, picture.a);
#elif defined(HOLOGRAM)
    float lines = step(0.5, fract((uEye.y + vSight.y) * 22.0)) * 0.05;
    float form = 0.8 + dot(normal, vec3(0.12, 0.22, -0.06));
    vec3 pastel = mix(vec3(0.24, 0.27, 0.3), vec3(1.0, 0.86, 1.0), paint);
    oColor = vec4(pastel * form + grazing * grazing * 0.35, 1.0) * (0.55 + 0.25 * grazing + lines);
#elif defined(GLASS)
    float mirror = (0.07 + 0.5 * grazing * grazing * grazing) * picture.a;
    vec4 pane = vec4(paint * light.brightness, picture.a) * vColor.a;
    oColor = mix(pane, vec4(mirrored(reflect(sight, normal), light), 1.0), mirror);
#elif defined(METAL)
    vec3 mirror = mirrored(reflect(sight, normal), light) * (paint + 0.2 + 0.3 * grazing * grazing);
    oColor = vec4(hazed(mix(paint * light.brightness, mirror, 0.45)), uOutlined * OutlineMark);
#else
    oColor = vec4(hazed(paint * mix(vec3(1.0), light.brightness, vColor.a)), uOutlined * OutlineMark);
#endif
#ifdef PICTURED
    // The mark swings with depth, so that it is even across a label and breaks at the edge of the pack.
    oColor.a += PrintMark + abs(fract(vDepth * 1.7) - 0.5) * 0.3;
#endif
}
#endif
