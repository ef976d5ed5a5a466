// Places, sways and lights a vertex. All that can be done here is, since pixels are dear without a graphics card.

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 uv;
layout(location = 4) in vec4 rowX;
layout(location = 5) in vec4 rowY;
layout(location = 6) in vec4 rowZ;
layout(location = 7) in vec4 tint;

uniform vec2 nudge;   // an outline's shift on the screen

out vec4 shaded;
#if defined(LIT) || defined(TERRAIN)
out vec3 shadowPlace;
#endif
#ifdef LIT
out vec3 sunlit;
#endif
#if defined(TERRAIN) || defined(PEEPHOLE)
out vec3 world;
#endif
#ifdef TERRAIN
out float sunFacing;
#endif
#ifdef TEXTURED
out vec2 texel;
#endif

invariant gl_Position;

void main()
{
    vec4 local = vec4(position, 1.0);
    vec3 place = vec3(dot(rowX, local), dot(rowY, local), dot(rowZ, local));
#ifdef SWAY
    float phase = time * 1.4 + place.x * 0.35 + place.z * 0.27;
    float gust = sin(phase) + 0.4 * sin(phase * 2.3 + place.y);
    float height = max(place.y - rowY.w, 0.0);
    place.xz += vec2(0.085, 0.05) * (gust * wind * height / (height + 0.9));
#endif

#ifdef SUNWARD
    gl_Position = shadowProjection * vec4(place, 1.0);
#else
    gl_Position = viewProjection * vec4(place, 1.0);
    shaded = color * tint;
#endif

#if defined(LIT) || defined(TERRAIN)
    vec3 facing = normalize(vec3(dot(rowX.xyz, normal), dot(rowY.xyz, normal), dot(rowZ.xyz, normal)));
    shadowPlace = (shadowProjection * vec4(place + facing * 0.05, 1.0)).xyz * 0.5 + 0.5;
#endif

#ifdef LIT
    // Faces that graze the sun still catch some, which keeps the facets apart without going black.
    float sun = clamp(dot(facing, toSun) * 1.1 + 0.08, 0.0, 1.0);
    vec3 ambient = mix(groundLight, skyLight, facing.y * 0.5 + 0.5) * (1.0 + 0.07 * facing.x);
    float haze = hazeAt(place);
    shaded.rgb = paled(shaded.rgb);
    sunlit = shaded.rgb * sunColor * (sun * (1.0 - haze));
    shaded.rgb = mix(shaded.rgb * withLamps(ambient, place, facing), hazeColor, haze);
#elif defined(TERRAIN)
    sunFacing = clamp(dot(facing, toSun) * 1.1 + 0.08, 0.0, 1.0);
#elif defined(OUTLINE)
    shaded = tint;
    gl_Position.xy += nudge * gl_Position.w;
#elif !defined(COLORLESS)
    shaded.rgb = mix(shaded.rgb, hazeColor, hazeAt(place) * 0.8);
#endif

#if defined(TERRAIN) || defined(PEEPHOLE)
    world = place;
#endif
#ifdef TEXTURED
    texel = vec2(uv.x, 1.0 - uv.y);
#endif
}
