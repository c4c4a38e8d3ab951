// Black, "_Darkness" thick in the middle of the picture and thicker towards its corners.
uniform float _Darkness;

void main()
{
    vec2 p = vUv * 2.0 - 1.0;
    fragColor = vec4(0.0, 0.0, 0.0, 1.0 - pow(1.0 - _Darkness, 1.0 + dot(p, p)));
}
