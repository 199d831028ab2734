// What all shaders share; FrameData mirrors it. Light adds up, and its square root multiplies a screen colour.
layout(std140) uniform Frame
{
    mat4 uToClip;
    mat4 uToSunDepth;
    vec4 uEye;
    vec4 uToSun;
    vec4 uSunLight;
    vec4 uAmbientSky;
    vec4 uAmbientEquator;
    vec4 uAmbientGround;
    vec4 uAmbientIndoors;
    vec4 uZenith;       // screen colours
    vec4 uHorizon;
    vec4 uSunGlow;      // with its strength in alpha
    vec4 uToLightMap;   // scale and offset of a place's X and Z
    vec4 uIndoorLamps;
    vec4 uOutdoorLamps;
    float uCeiling;
    float uNight;       // 0 by day, 1 in the dark
    float uCloudTurn;
    float uLampStrength; // lamps count for less by day
};

float saturate(float value)
{
    return clamp(value, 0.0, 1.0);
}

// The sky without its sun, stars and clouds.
vec3 skyColor(vec3 direction)
{
    float low = 1.0 - saturate(direction.y);
    low *= low;
    float sunward = dot(direction, uToSun.xyz) * 0.5 + 0.5;
    sunward *= sunward;
    sunward *= sunward;
    vec3 sky = mix(uZenith.rgb, uHorizon.rgb, low * low);
    return mix(sky, uSunGlow.rgb, sunward * (0.25 * sunward + 0.75 * low) * uSunGlow.a);
}
