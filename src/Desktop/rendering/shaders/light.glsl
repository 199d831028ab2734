// The light that reaches a point of a surface, in two steps. What changes evenly across a triangle is worked out at
// its corners, because a software rasteriser pays dearly for each sum and each uniform that a pixel needs.
uniform sampler2DShadow uSunDepth;
uniform sampler2D uLightMap;

struct Spot
{
    vec4 sun;       // the place in the sun's depth map, and how squarely the sun strikes
    vec4 plan;      // the place in the light map, the height, and the room left below the ceiling
    vec4 sky;       // the ambient light outdoors, and the share that the surface takes of other light
    vec3 exposure;  // how much a wall along each axis would shade it
};

struct Lighting
{
    vec3 brightness;
    float indoors;
    float sun;
};

Spot spotAt(vec3 position, vec3 normal)
{
    // A step away from the surface tells a wall's inner face from its outer one.
    vec3 beside = position + normal * 0.06;

    // A fixed slant keeps the sides of a box apart where no sun reaches.
    float form = 0.8 + dot(normal, vec3(0.075, 0.14, -0.04)) + dot(normal * normal, vec3(0.0, 0.05, 0.08));
    vec3 upright = normal.y > 0.0 ? uAmbientSky.rgb : uAmbientGround.rgb;
    return Spot(
        vec4((uToSunDepth * vec4(position + normal * 0.04, 1.0)).xyz, saturate(dot(normal, uToSun.xyz) * 1.25)),
        vec4(beside.xz * uToLightMap.xy + uToLightMap.zw, position.y, uCeiling - beside.y + 0.05),
        vec4(mix(uAmbientEquator.rgb * (form + 0.1), upright, abs(normal.y)), form),
        (1.0 - abs(normal)) * 0.36);
}

Lighting lightAt(Spot spot)
{
    vec4 map = textureLod(uLightMap, spot.plan.xy, 0.0);
    float indoors = spot.plan.w > 0.0 ? map.g : 0.0;
    float level = saturate(1.0 - min(spot.plan.z, spot.plan.w > 0.0 ? spot.plan.w + 1.0 - map.g : 1.0) * 1.1);
    float open = 1.0 - dot(vec3(map.b, level * level * level, map.a), spot.exposure);

    float lamps = map.r * map.r * spot.sky.a * uLampStrength;
    vec3 outside = spot.sky.rgb + uOutdoorLamps.rgb * (lamps * saturate(1.5 - spot.plan.z * 0.25));
    vec3 inside = uAmbientIndoors.rgb * spot.sky.a + uIndoorLamps.rgb * lamps;
    vec3 light = mix(outside, inside, indoors) * open;
#ifdef SUNLESS
    float sun = 0.0;
#else
    vec2 edge = abs(spot.sun.xy - 0.5);
    float beyondMap = saturate(max(edge.x, edge.y) * 25.0 - 11.5);
    float sun = spot.sun.w * max(textureLod(uSunDepth, spot.sun.xyz, 0.0), beyondMap);
    light += uSunLight.rgb * sun;
#endif
    return Lighting(light * inversesqrt(light * (0.75 + 0.25 * light) + 1e-6), indoors, sun);
}
