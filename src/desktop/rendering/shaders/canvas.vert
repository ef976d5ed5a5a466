layout(location = 0) in vec2 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;

uniform vec2 screenSize;
uniform float depth;

out vec2 texel;
flat out vec4 tint;

void main()
{
    texel = uv;
    tint = color;
    gl_Position = vec4(position / screenSize * 2.0 - 1.0, depth, 1.0);
}
