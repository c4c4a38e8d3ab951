// The plain: a mirror at the horizon, and smoked glass nearby and under the lanes, where the notes must stand out.
#include "nebula.glsl"

uniform sampler2D _Reflection;
uniform vec4 _Color;

void main()
{
    vec3 sight = normalize(vPosition - uCameraPosition);
    float steepness = -sight.y;
    vec3 sky = litNebula(texture(_Reflection, screenUv()).rgb, vec3(sight.x, steepness, sight.z));

    float fresnel = 0.2 + 0.68 / (1.0 + steepness * (3.0 + 16.0 * steepness));
    float underLanes = saturate(1.25 - vPosition.x * vPosition.x * 0.05) * saturate(steepness * 14.0);
    vec3 color = sky * fresnel * (1.0 - 0.45 * underLanes) * (0.85 + 0.25 * _Color.rgb);
    fragColor = vec4(color + dither(), 1.0);
}
