// A sprite's shape as a brush hands it over: vData is (middle radius, half thickness, softness, halo),
// and vExtra is (square, additive, heat, unused).

// How much of this pixel the solid part covers (x), and how much light falls on it with the halo (y).
vec2 shapeCoverage()
{
    vec2 p = vUv * 2.0 - 1.0 + 1e-6;
    vec2 outward = vExtra.x < 0.5 ? normalize(p) : abs(p.x) > abs(p.y) ? vec2(1.0, 0.0) : vec2(0.0, 1.0);
    float outside = abs(abs(dot(p, outward)) - vData.x) - vData.y;
    float pixel = max(length(vec2(dot(dFdx(p), outward), dot(dFdy(p), outward))), 1e-5);

    // A ring thinner than a pixel grows fainter instead of breaking up.
    float solid = saturate(0.5 - outside / (pixel + 2.0 * vData.z)) * min(2.0 * vData.y / pixel, 1.0);
    float near = saturate(1.0 - outside / max(1.0 - vData.x - vData.y, 1e-4));
    float halo = vData.w * near * near * near;
    return vec2(solid, solid + halo * (1.0 - solid));
}

// A straight-alpha colour as output, blended the way the brush asks.
vec4 brushed(vec4 color)
{
    return vec4(color.rgb * color.a, color.a * (1.0 - max(vExtra.y, uAdditive)));
}
