// The glow round a planet, outside its solid core.
#include "sphere.glsl"
#include "planet-glow.glsl"

uniform vec3 _Color;
uniform float _Cratered;

void main()
{
    if (inCore())
    {
        discard; // Software OpenGL skips the rest for a block of pixels that all leave.
    }

    vec4 light = glow(findBall(), _Color, _Cratered);
    fragColor = vec4((light.rgb * vColor.rgb + dither() * step(0.001, light.a)) * vColor.a, 0.0);
}
