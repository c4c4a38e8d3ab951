// A lane of the playing field. vUv is (0 to 1 across, depth from the hit line), and vData is (flare, near end, far end).

void main()
{
    float across = abs(vUv.x * 2.0 - 1.0);
    float z = vUv.y;
    float pixel = fwidth(vUv.x) * 2.0;

    float left = 1.0 - z / (z < 0.0 ? vData.y : vData.z);
    float reach = left * left * (z < 0.0 ? left : 1.0 / (1.0 + 0.05 * z));
    float inside = saturate((1.0 - across) / pixel);

    float rail = saturate(1.3 - abs(1.0 - pixel - across) / pixel) * inside;
    float wash = 0.045 + 0.05 * across * across * across;
    float flare = vData.x * (1.0 - 0.8 * across * across) * (0.08 + 0.5 / (1.0 + 0.6 * z * z));
    vec3 light = vColor.rgb * (wash * vColor.a + flare) * inside + mix(vColor.rgb, vec3(1.0), 0.35) * rail * 0.26 * vColor.a;

    // The lane darkens the glass a little, so that notes stand out under any sky.
    fragColor = vec4(light * reach + dither() * inside, 0.4 * reach * inside);
}
