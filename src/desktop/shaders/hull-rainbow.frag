// A ship's hull with a spectrum running from nose to wing tips. The lane's colour always has the larger share.
#include "hull.glsl"

void main()
{
    float phase = vExtra.z * 0.3 - abs(vExtra.x) * 0.35 + uTime * 0.35 + vExtra.w;
    vec3 spectrum = 0.62 + 0.38 * cos(6.2832 * (phase + vec3(0.0, 0.33, 0.67)));
    fragColor = paper(mix(vColor.rgb, spectrum, 0.25));
}
