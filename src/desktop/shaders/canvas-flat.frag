// The inside of a large box on a canvas, where there is no edge to work out.
#include "canvas.glsl"

void main()
{
    fragColor = painted(vec4(vColor.rgb + dither(), vColor.a));
}
