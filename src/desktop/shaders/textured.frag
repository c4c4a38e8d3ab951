// A sprite made from a texture.
#include "shape.glsl"

uniform sampler2D _MainTex;

void main()
{
    fragColor = brushed(texture(_MainTex, vUv) * vColor);
}
