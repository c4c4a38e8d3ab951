// Folded paper that glows from within, in its lane's colour. The vertex colour is the lane's, with the hull's opacity; a
// face's fringe fades it out.
uniform vec4 _Color;

const vec3 TO_LIGHT = normalize(vec3(-0.35, 0.85, -0.25));

// How much of this pixel lies on a fold.
float crease()
{
    vec3 toEdges = vec3(vUv, 1.0 - vUv.x - vUv.y);
    vec3 pixels = toEdges / max(fwidth(toEdges), 1e-4);
    return saturate(1.0 - min(pixels.x, min(pixels.y, pixels.z)) / 1.2);
}

vec4 paper(vec3 dye)
{
    float light = saturate(0.15 + 0.88 * dot(vData.xyz, TO_LIGHT));
    float towardsNose = saturate(vExtra.z / 2.3);

    // Shade is light that has come through the paper: deeper in colour, never grey.
    vec3 color = mix(dye * dye * 0.72 + vec3(0.03, 0.0, 0.08), dye * 1.08, light * light);
    color = mix(color, vec3(1.0), light * light * (0.1 + 0.75 * towardsNose));
    color = mix(color, mix(dye, vec3(1.0), 0.75), crease() * (0.2 + 0.55 * light));
    return blended(vec4(color, vColor.a) * _Color);
}
