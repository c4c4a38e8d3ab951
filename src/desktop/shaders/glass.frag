// The plain: a mirror at the horizon, and smoked glass nearby and under the lanes, where the notes must stand out.
#include "nebula.glsl"

uniform sampler2D _Reflection;
uniform vec4 _Color; // The light that the darkness leaves.
uniform float _ReflectedLight; // The same when the reflection was taken.

void main()
{
    vec3 sight = normalize(vPosition - uCameraPosition);
    float steepness = -sight.y;
    float fresnel = 0.3 + 0.56 / (1.0 + steepness * (3.0 + 16.0 * steepness));
    float underLanes = saturate(1.3 - vPosition.x * vPosition.x * 0.06) * saturate(steepness * 16.0);
    float relit = (0.85 + 0.2 * _ReflectedLight) * _Color.g / max(_ReflectedLight, 0.01);
    float exposure = fresnel * (1.0 - 0.35 * underLanes) * relit;

    vec3 light = texture(_Reflection, screenUv()).rgb;
    vec3 mirrored = litNebula(light, matterAhead(vec3(sight.x, steepness, sight.z)), exposure);
    vec3 depths = (light * vec3(0.05, 0.04, 0.07) + vec3(0.012, 0.014, 0.036)) * (0.5 + _Color.rgb);
    fragColor = vec4(mirrored + depths + dither(), 1.0);
}
