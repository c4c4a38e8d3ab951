// A sprite's shape, filled with a gradient.
#include "shape.glsl"
#include "linear-gradient.glsl"

void main()
{
    fragColor = brushed(linearGradient(shapeCoverage().y));
}
