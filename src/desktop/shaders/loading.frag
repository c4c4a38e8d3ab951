// The night between two screens: a gradient with stars in it, and first light below the display's foot.
#include "linear-gradient.glsl"
#include "scatter.glsl"

void main()
{
    vec2 p = (gl_FragCoord.xy - vec2(0.5 * uResolution.x, 0.0)) / uResolution.y;
    vec2 fromDawn = (p + vec2(0.0, 0.16)) * vec2(0.55, 1.0);
    float dawn = 1.0 / (1.0 + 9.0 * dot(fromDawn, fromDawn));
    float core = dawn * dawn * dawn;

    Speck star = scatter(p * 24.0, 0.7);
    float size = 0.0005 + 0.002 * pow(star.random.z, 9.0);
    float twinkle = 0.75 + 0.25 * sin(uUnscaledTime * 2.0 + star.random.x * 40.0);
    float shine = size / (size + dot(star.offset, star.offset));

    vec4 color = linearGradient(1.0);
    color.rgb += vec3(0.13, 0.07, 0.42) * dawn + vec3(0.85, 0.24, 0.3) * core * core
        + mix(vec3(0.6, 0.75, 1.0), vec3(1.0, 0.85, 0.95), star.random.y) * shine * shine * twinkle * star.random.z;
    fragColor = blended(color);
}
