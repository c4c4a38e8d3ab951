// The word that sky-word-shape.frag painted, in strokes "_Weight" thick and with so much "_Halo".
uniform sampler2D _Shape;
uniform vec2 _Crop; // How much of the picture, about its middle, the sprite shows.
uniform float _Weight;
uniform float _Halo;

void main()
{
    vec2 uv = (vUv - 0.5) * _Crop + 0.5;
    vec2 shape = texture(_Shape, uv).rg;
    float pixel = fwidth(uv.y) * 26.0; // A little over a pixel, in the shape's units of distance.
    float stroke = saturate((_Weight - shape.r) / pixel + 0.5);
    fragColor = blended(vec4(vColor.rgb, vColor.a * max(stroke, _Halo * shape.g * shape.g)));
}
