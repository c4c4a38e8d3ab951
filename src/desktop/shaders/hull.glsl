// Folded paper that glows from within, in its lane's colour.
uniform vec4 _Color;
uniform vec4 _EmissionColor;

const vec3 TO_LIGHT = normalize(vec3(-0.62, 0.72, -0.3));

// How much of this pixel lies on a fold.
float crease()
{
    vec3 toEdges = vec3(vUv, 1.0 - vUv.x - vUv.y);
    vec3 pixels = toEdges / max(fwidth(toEdges), 1e-4);
    return saturate(1.0 - min(pixels.x, min(pixels.y, pixels.z)) / 1.2);
}

vec4 paper(vec3 dye)
{
    float light = saturate(0.42 + 0.62 * dot(vData.xyz, TO_LIGHT));
    float towardsNose = saturate(vExtra.z / 2.3);
    vec3 color = dye * (0.3 + 0.85 * light);
    color = mix(color, vec3(1.0), light * light * (0.1 + 0.75 * towardsNose));
    color = mix(color, mix(dye, vec3(1.0), 0.75), crease() * (0.2 + 0.55 * light));
    return blended(vec4(color, 1.0) * _Color * vColor);
}
