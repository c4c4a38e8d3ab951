// The sky at the display's resolution.
#include "nebula.glsl"

uniform sampler2D _MainTex;

void main()
{
    fragColor = vec4(litNebula(texture(_MainTex, vUv).rgb, normalize(vData.xyz)) + dither(), 1.0);
}
