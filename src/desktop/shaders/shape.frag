// Discs, rings, squares, glows and lines.
#include "shape.glsl"

void main()
{
    vec2 coverage = shapeCoverage();
    vec3 color = mix(vColor.rgb, vec3(1.0), vExtra.z * coverage.x);
    fragColor = brushed(vec4(color, vColor.a * coverage.y));
}
