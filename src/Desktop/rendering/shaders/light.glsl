// The light that reaches a point of a surface.
uniform sampler2DShadow uSunDepth;
uniform sampler2D uLightMap;

struct Lighting
{
    vec3 brightness;
    float indoors;
    float sun;
};

float sunlit(vec3 position, vec3 normal)
{
    vec3 place = (uToSunDepth * vec4(position + normal * 0.04, 1.0)).xyz;
    float lit = texture(uSunDepth, place);
    vec2 edge = abs(place.xy - 0.5);
    return max(lit, saturate(max(edge.x, edge.y) * 25.0 - 11.5));
}

Lighting lightAt(vec3 position, vec3 normal)
{
    // A step away from the surface tells a wall's inner face from its outer one.
    vec3 beside = position + normal * 0.07;
    vec4 map = texture(uLightMap, beside.xz * uToLightMap.xy + uToLightMap.zw);
    float indoors = beside.y < uCeiling + 0.05 ? map.g : 0.0;

    // Floor, ceiling and walls shade what is close to them, but not themselves.
    float level = saturate(1.0 - min(position.y, mix(9.0, uCeiling - position.y, indoors)) * 1.1);
    vec3 closeness = vec3(map.b * indoors, level * level * level, map.a * indoors);
    float open = 1.0 - 0.36 * dot(closeness, 1.0 - abs(normal));

    // A fixed slant keeps the sides of a box apart where no sun reaches.
    float form = 0.84 + dot(normal, vec3(0.075, 0.12, -0.04)) + dot(normal * normal, vec3(0.0, 0.06, 0.07));
    vec3 outside = mix(uAmbientEquator.rgb * (form + 0.08), normal.y > 0.0 ? uAmbientSky.rgb : uAmbientGround.rgb,
        abs(normal.y));
    vec3 ambient = mix(outside, uAmbientIndoors.rgb * form, indoors);
    vec3 lamps = mix(uOutdoorLamps.rgb * saturate(1.5 - position.y * 0.25), uIndoorLamps.rgb * 1.55, indoors)
        * (map.r * map.r * form);

    float sun = saturate(dot(normal, uToSun.xyz) * 1.25) * sunlit(position, normal);
    vec3 light = (ambient + lamps * max(1.0 - ambient * 0.9, 0.0)) * open + uSunLight.rgb * sun;
    return Lighting(sqrt(light / (0.75 + 0.25 * light)), indoors, sun);
}
