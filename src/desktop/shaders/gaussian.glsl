// One direction of a Gaussian blur.
uniform sampler2D uSource;
uniform vec2 uStep;

void main()
{
    vec4 sum = vec4(0.0);
    for (int i = -6; i <= 6; i++)
    {
        float weight = exp(-float(i * i) / 14.0);
        sum += vec4(texture(uSource, vUv + uStep * float(i)).rgb, 1.0) * weight;
    }

    fragColor = vec4(sum.rgb / sum.a + dither(), 1.0);
}
