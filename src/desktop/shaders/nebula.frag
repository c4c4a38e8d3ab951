// The sky at the display's resolution, for a camera that sees only the half ahead.
#include "nebula.glsl"

uniform sampler2D _MainTex;

void main()
{
    vec3 color = litNebula(texture(_MainTex, vUv).rgb, matterAhead(normalize(vData.xyz)), 1.0);
    fragColor = vec4(color + dither(), 1.0);
}
