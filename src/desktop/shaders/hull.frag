// A ship's hull in its lane's colour alone.
#include "hull.glsl"

void main()
{
    fragColor = paper(vColor.rgb);
}
