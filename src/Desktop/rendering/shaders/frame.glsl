// What all passes share. It mirrors FrameData. Light is linear; paint and the sky are in screen colours.
layout(std140) uniform Frame
{
    mat4 uViewProjection;
    vec4 uEye;
    vec4 uToSun;
    vec4 uSunLight;
    vec4 uAmbientSky;
    vec4 uAmbientEquator;
    vec4 uAmbientGround;
};
