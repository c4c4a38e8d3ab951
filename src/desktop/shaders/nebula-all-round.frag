// The sky at the display's resolution, in any direction. The half behind is the half ahead again, turned round and
// upside down, and faded in where the two meet.
#include "nebula.glsl"

uniform sampler2D _MainTex;

void main()
{
    vec3 direction = normalize(vData.xyz);
    vec4 matter = mix(matterAhead(-direction), matterAhead(direction), smoothstep(-0.15, 0.15, direction.z));
    fragColor = vec4(litNebula(texture(_MainTex, vUv).rgb, matter, 1.0) + dither(), 1.0);
}
