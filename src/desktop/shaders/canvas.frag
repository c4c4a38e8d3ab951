// Everything a canvas or a 3-D text draws. vExtra is (kind, softness, top fade, bottom fade); a negative kind adds light.
// For a shape, vUv is measured from its centre; for a glyph it is a texel of the atlas.
// With SHAPES defined, it draws no glyph: software OpenGL works out both sides of a branch for every pixel, and a large
// shape is cheaper to fill without the atlas's side.
#include "canvas.glsl"

#ifndef SHAPES
uniform sampler2D _MainTex;

const float REACH = 12.0; // Texels that the atlas measures outside a glyph,
const float DEPTH = 4.0; // and inside it.
#endif

// vData is (middle radius, half thickness, sine and cosine of half the angle). The arc is symmetrical about +y.
float outsideArc(vec2 p)
{
    p.x = abs(p.x);
    return (vData.w * p.x > vData.z * p.y ? length(p - vData.zw * vData.x) : abs(length(p) - vData.x)) - vData.y;
}

void main()
{
    float pixel = pixelSize(vUv);
    float kind = abs(vExtra.x);
    float coverage;
#ifndef SHAPES
    if (kind > 3.5)
    {
        float field = textureLod(_MainTex, vUv / vec2(textureSize(_MainTex, 0)), 0.0).r;
        float outside = REACH - field * (REACH + DEPTH);
        float near = saturate(1.0 - outside / REACH);
        coverage = vExtra.y > 0.5 ? near * near * near : covered(outside, min(pixel, 2.0 * DEPTH));
    }
    else
#endif
    {
        float outside = kind > 2.5 ? outsideArc(vUv) : outsideBox(vUv);
        coverage = covered(outside, pixel);
        if (kind < 1.5)
        {
            coverage -= vData.w > 0.0 ? covered(outside + vData.w, pixel) : 0.0;
        }
        else if (kind < 2.5)
        {
            float near = saturate(1.0 - outside / vExtra.y);
            coverage = near * near * near * (1.0 - coverage);
        }
    }

    fragColor = painted(vec4(vColor.rgb + dither(), vColor.a * coverage));
}
