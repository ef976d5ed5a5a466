// Put before every shader. Light is summed straight in display colours: it is cheap, and easy to paint with.

uniform mat4 viewProjection;
uniform mat4 shadowProjection;
uniform vec3 eye;
uniform float time;
uniform float wind;
uniform float pallor;
uniform vec3 toSun;
uniform vec3 sunColor;
uniform float shadowStrength;
uniform vec3 skyLight;
uniform vec3 groundLight;
uniform vec3 hazeColor;
uniform vec2 hazeRange;             // where it starts, and one over its depth
uniform vec4 lampPlaces[MAX_LAMPS]; // position, and one over the squared range
uniform vec4 lampColors[MAX_LAMPS];

float hazeAt(vec3 place)
{
    float depth = clamp((distance(place, eye) - hazeRange.x) * hazeRange.y, 0.0, 1.0);
    return depth * (2.0 - depth);
}

vec3 paled(vec3 color)
{
    return mix(color, vec3(dot(color, vec3(0.35, 0.5, 0.15))), pallor);
}

// Adds the lamps to an ambient light. Near one the ambient gives way, or warm and cold would add up to grey.
vec3 withLamps(vec3 ambient, vec3 place, vec3 normal)
{
#ifdef LAMPS
    vec3 sum = vec3(0.0);
    for (int i = 0; i < MAX_LAMPS; i++)
    {
        vec3 toLamp = lampPlaces[i].xyz - place;
        float square = dot(toLamp, toLamp);
        float reach = max(1.0 - square * lampPlaces[i].w, 0.0);
        float facing = clamp(dot(normal, toLamp) * inversesqrt(square + 0.01) * 0.6 + 0.55, 0.0, 1.0);
        sum += lampColors[i].rgb * (reach * reach * reach * facing);
    }

    return ambient * max(1.0 - 1.1 * sum.g, 0.35) + sum;
#else
    return ambient;
#endif
}
