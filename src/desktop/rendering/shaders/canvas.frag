in vec2 texel;
flat in vec4 tint;

uniform sampler2D page;

out vec4 pixel;

void main()
{
#ifdef SMOOTH
    pixel = texture(page, texel / vec2(textureSize(page, 0)));
#else
    pixel = texelFetch(page, ivec2(texel), 0);
#endif
#ifdef GREY
    pixel.rgb = mix(pixel.rgb, vec3(pixel.g), 0.85);
#endif
    pixel *= tint;
}
