// Specks strewn over a plane, one in each unit square.

struct Speck
{
    vec2 offset; // From the speck to the point that was asked about.
    vec3 random; // Three numbers of its own in [0, 1).
};

// A speck strays from the middle of its square within a square whose side is "stray".
Speck scatter(vec2 point, float stray)
{
    vec3 cell = fract(floor(point).xyx * vec3(0.1031, 0.1030, 0.0973) + 0.37);
    cell += dot(cell, cell.yxz + 33.33);
    vec3 random = fract((cell.xxy + cell.yzz) * cell.zyx);
    return Speck(fract(point) - 0.5 - (fract(random.xy * 17.0) - 0.5) * stray, random);
}
