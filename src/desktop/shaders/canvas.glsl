// What the shaders of a canvas's images share.

float pixelSize(vec2 p)
{
    vec2 across = dFdx(p), up = dFdy(p);
    return max(sqrt(0.5 * (dot(across, across) + dot(up, up))), 1e-6);
}

// How much of a pixel a shape covers, from the distance to its edge.
float covered(float outside, float pixel)
{
    return saturate(0.5 - outside / pixel);
}

// The distance to the rounded box around the origin whose half size is vData.xy and whose radius is vData.z.
float outsideBox(vec2 p)
{
    vec2 corner = abs(p) - vData.xy + vData.z;
    return length(max(corner, 0.0)) + min(max(corner.x, corner.y), 0.0) - vData.z;
}

// How much of this pixel an image with a material of its own covers.
float imageCoverage()
{
    vec2 p = (vUv * 2.0 - 1.0) * vData.xy;
    float pixel = pixelSize(p);
    return vData.z > 0.0 ? covered(outsideBox(p), pixel) : 1.0;
}

// A straight-alpha colour as output, faded towards the edges of its clip and blended the way the element asks.
vec4 painted(vec4 color)
{
    color.a *= saturate(min(vExtra.z, vExtra.w));
    return vec4(color.rgb * color.a, vExtra.x < 0.0 ? 0.0 : color.a * (1.0 - uAdditive));
}
