// A lane of the playing field. vUv is (-1 to 1 between its rails, depth from the hit line), and vData is (flare, near
// end, far end). The quad reaches a little past the rails, so that neighbours share one smooth line.

void main()
{
    float across = abs(vUv.x);
    float z = vUv.y;
    float pastRail = (across - 1.0) / length(vec2(dFdx(vUv.x), dFdy(vUv.x))); // In pixels.
    float inside = saturate(0.5 - pastRail);
    float rail = saturate(1.1 - abs(pastRail));

    float left = 1.0 - z / (z < 0.0 ? vData.y : vData.z);
    float reach = z < 0.0 ? left * left * (3.0 - 2.0 * left) : left;
    float glow = reach * reach / (1.0 + 0.04 * max(z, 0.0));

    float wash = (0.05 + 0.07 * across * across * across) * vColor.a;
    float flare = vData.x * (1.0 - 0.8 * across * across) * (0.1 + 0.55 / (1.0 + 0.6 * z * z));
    vec3 light = vColor.rgb * vColor.rgb * (wash + flare) * inside + vColor.rgb * rail * 0.24 * vColor.a;

    // The lane smokes the glass, so that notes stand out under any sky.
    fragColor = vec4(light * glow + dither() * inside, 0.72 * reach * inside);
}
