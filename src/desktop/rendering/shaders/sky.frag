in vec3 ray;

uniform vec3 zenithColor;
uniform float stars;
uniform sampler2D grain;

out vec4 pixel;

void main()
{
    vec3 way = normalize(ray);
    float height = smoothstep(0.03, 0.45, way.y);
    vec3 sky = mix(hazeColor, zenithColor, height);

    float cloud = smoothstep(0.55, 0.7, texture(grain, way.xz / (way.y + 0.25) * 0.09 + time * 0.001).a);
    sky = mix(sky, hazeColor * 0.6 + (skyLight + sunColor) * 0.4, cloud * smoothstep(0.03, 0.2, way.y) * 0.7);
    sky += sunColor * smoothstep(0.9975, 0.998, dot(way, toSun)) * 1.5;

    vec3 cell = floor(way * 220.0);
    float star = step(0.9975, fract(sin(dot(cell, vec3(12.99, 78.23, 37.72))) * 43758.55));
    pixel = vec4(sky + star * stars * height * (1.0 - cloud), 1.0);
}
