// The glow round a planet, outside its solid core.
#include "sphere.glsl"
#include "planet-glow.glsl"

uniform vec3 _Color;
uniform float _Cratered;

void main()
{
    Ball ball = findBall(); // Before any pixel leaves, since it takes differences between neighbours.
    if (inCore())
    {
        discard; // The planet adds the glow here.
    }

    vec4 light = glow(ball, _Color, _Cratered);
    fragColor = vec4((light.rgb * vColor.rgb + dither() * step(0.001, light.a)) * vColor.a, 0.0);
}
