in vec2 texel;
flat in vec4 tint;
flat in float drained;

uniform sampler2D page;

out vec4 pixel;

void main()
{
    pixel = texture(page, texel);
    pixel.rgb = mix(pixel.rgb, vec3(pixel.g), drained);
    pixel *= tint;
}
