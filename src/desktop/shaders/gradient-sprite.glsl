// The inputs of a sprite that a gradient renderer colours.
uniform vec4 _Color1;
uniform vec4 _Color2;
uniform float _AlphaScale;
uniform float _Rate;
uniform float _Gain;

// A straight-alpha colour as output, made "_Gain" times as bright.
vec4 glowing(vec4 color)
{
    return blended(vec4(color.rgb * _Gain, color.a * _AlphaScale) * vColor);
}
