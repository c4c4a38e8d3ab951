// Scales the low-resolution sky up to the display.
uniform sampler2D _MainTex;

void main()
{
    fragColor = vec4(texture(_MainTex, vUv).rgb + dither(), 1.0);
}
