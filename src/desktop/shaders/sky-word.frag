// The word that sky-word-shape.frag painted, in strokes "_Weight" thick and with so much "_Halo".
uniform sampler2D _Shape;
uniform float _Weight;
uniform float _Halo;

void main()
{
    vec2 shape = texture(_Shape, vUv).rg;
    float pixel = fwidth(vUv.y) * 20.0;
    float stroke = saturate((_Weight - shape.r) / pixel + 0.5);
    fragColor = blended(vec4(vColor.rgb, vColor.a * max(stroke, _Halo * shape.g * shape.g)));
}
