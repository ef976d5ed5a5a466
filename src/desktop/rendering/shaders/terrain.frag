// Ground and water: wide flat faces that get their colours from a map of the land, pixel by pixel.

in vec4 shaded;
in vec3 shadowPlace;
in vec3 world;
in float sunFacing;

uniform sampler2D picture;   // the land's colours; alpha tells how far out on the water a place is
uniform float mapScale;      // one over the width that the map spans, centred on the origin
uniform vec3 reflection;     // what the water mirrors
uniform sampler2D grain;     // r: a facet's tone, gb: the way to its middle, a: soft noise

out vec4 pixel;

// A facet has one colour all over, so ground can do without the filtering that is half its cost in software.
#if defined(WATER) || defined(SOFT)
#define lookUp(image, place) texture(image, place)
#else
#define lookUp(image, place) texelFetch(image, ivec2(fract(place) * textureSize(image, 0)), 0)
#endif

vec4 land(vec2 place)
{
#ifdef TEXTURED
    return lookUp(picture, clamp(place * mapScale + 0.5, 0.0, 0.9999));
#else
    return vec4(1.0);
#endif
}

void main()
{
#ifdef WATER
    vec4 map = land(world.xz);
    float swell = texture(grain, world.xz * vec2(0.035, 0.06) + time * vec2(0.006, 0.011)).a;
    float chop = texture(grain, world.xz * vec2(0.05, 0.08) - time * vec2(0.012, 0.004)).a;
    float offshore = (map.a * 2.0 - 1.0) * SHORE_REACH;
    vec3 deep = shaded.rgb;
    vec3 shallow = deep * vec3(1.25, 1.3, 1.05) + vec3(0.16, 0.13, 0.04);
    vec3 paint = mix(shallow, deep, smoothstep(0.0, 0.9, offshore / SHORE_REACH + (swell - 0.5) * 0.3));
    paint = mix(paint, map.rgb, 0.45 * smoothstep(1.6, 0.0, offshore)) * (0.94 + 0.12 * chop);

    float lap = 0.3 + 0.14 * sin(time * 1.3 + swell * 9.0) + 0.3 * (chop - 0.5);
    float foam = smoothstep(lap + 0.07, lap, offshore);
    float wave = smoothstep(0.07, 0.0, abs(fract(offshore * 0.55 + time * 0.13 + swell * 0.6) - 0.5));
    float glint = smoothstep(0.022, 0.0, abs(swell - chop)) * smoothstep(0.5, 0.7, swell);
    paint = mix(paint, vec3(0.95, 0.99, 1.0), max(foam * 0.8, 0.4 * max(glint, wave * smoothstep(2.6, 0.6, offshore))));
    paint += reflection * (0.05 + 0.1 * swell);
    float reach = 0.45 + 0.55 * sunReach(shadowPlace);
#else
    vec4 facet = lookUp(grain, world.xz * (1.0 / GRAIN_SPAN));
    vec3 paint = shaded.rgb * land(world.xz + (facet.gb - 0.5) * (2.0 * FACET_REACH)).rgb * (0.955 + 0.09 * facet.r);
    float reach = sunReach(shadowPlace);
#endif

    vec3 light = withLamps(skyLight + sunColor * (sunFacing * reach), world, vec3(0.0, 1.0, 0.0));
    pixel = vec4(mix(paled(paint) * light, hazeColor, hazeAt(world)), shaded.a);
}
