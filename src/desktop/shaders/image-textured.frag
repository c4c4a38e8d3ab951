// An image on a canvas that shows a texture.
#include "canvas.glsl"

uniform sampler2D _MainTex;

void main()
{
    vec4 color = texture(_MainTex, vUv) * vColor;
    fragColor = painted(vec4(color.rgb, color.a * imageCoverage()));
}
