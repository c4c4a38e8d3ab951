// An image on a canvas, filled with a gradient.
#include "canvas.glsl"
#include "linear-gradient.glsl"

void main()
{
    fragColor = painted(linearGradient(imageCoverage()));
}
