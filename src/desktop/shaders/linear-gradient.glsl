// "_Color1" at the top of the quad and "_Color2" at the bottom.
uniform vec4 _Color1;
uniform vec4 _Color2;
uniform float _AlphaScale;
uniform float _Rate;

vec4 linearGradient(float coverage)
{
    vec4 color = mix(_Color1, _Color2, pow(clamp(1.0 - vUv.y, 1e-4, 1.0), _Rate)) * vColor;
    return vec4(color.rgb + dither(), color.a * _AlphaScale * coverage);
}
