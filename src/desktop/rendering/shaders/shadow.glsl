// How much of the sun reaches a pixel.

uniform sampler2DShadow shadowMap;
uniform float shadowTexel;

float sunReach(vec3 place)
{
#ifdef SHADOWS
    vec3 step = vec3(shadowTexel, shadowTexel, 0.0);
#ifdef SOFT
    vec3 across = vec3(-shadowTexel, shadowTexel, 0.0);
    float lit = 0.2 * (texture(shadowMap, place) + texture(shadowMap, place + step) + texture(shadowMap, place - step)
        + texture(shadowMap, place + across) + texture(shadowMap, place - across));
#else
    float lit = texture(shadowMap, place);
#endif

    // Shadows thin out toward the map's rim instead of ending at a line.
    vec2 rim = abs(place.xy - 0.5);
    float inside = clamp((0.5 - max(rim.x, rim.y)) * 16.0, 0.0, 1.0);
    return 1.0 - (1.0 - lit) * (inside * shadowStrength);
#else
    return 1.0;
#endif
}
