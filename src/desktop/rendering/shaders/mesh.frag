in vec4 shaded;
#ifdef LIT
in vec3 shadowPlace;
in vec3 sunlit;
#endif
#ifdef PEEPHOLE
in vec3 world;
uniform vec3 subject;
#endif
#ifdef TEXTURED
in vec2 texel;
uniform sampler2D picture;
#endif

out vec4 pixel;

void main()
{
#ifndef COLORLESS
    pixel = shaded;
#ifdef LIT
    pixel.rgb += sunlit * sunReach(shadowPlace);
#endif
#ifdef TEXTURED
    pixel *= texture(picture, texel);
#endif
#ifdef CUTOUT
    if (pixel.a < 0.5)
        discard;
#endif
#ifdef PEEPHOLE
    // A soft cone from the eye to the subject, which spares what stands low or behind it.
    vec3 sight = subject - eye;
    float along = dot(world - eye, sight) / dot(sight, sight);
    float off = distance(world, eye + sight * along) / max(along, 0.05);
    float inFront = smoothstep(0.0, 0.8, dot(subject.xz - world.xz, sight.xz) / max(length(sight.xz), 0.01));
    float above = smoothstep(-0.2, 0.7, world.y - subject.y);
    pixel.a *= 1.0 - 0.9 * inFront * above * smoothstep(PEEPHOLE_RADIUS, PEEPHOLE_RADIUS * 0.7, off);
#endif
#endif
}
