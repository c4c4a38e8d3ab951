// Shows the blurred frame, easing it in over the sharp one while the blur is still slight.
uniform sampler2D _Screen;
uniform float _Factor;

void main()
{
    vec3 behind = texture(_Screen, screenUv()).rgb * vColor.rgb + dither();
    fragColor = blended(vec4(behind, vColor.a * saturate(_Factor * 2.0)));
}
