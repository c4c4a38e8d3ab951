// Finds a sphere renderer's ball behind this pixel. vData is (the polygon's point from the centre in radii, the radius),
// and vExtra is the ball's rotation.

struct Ball
{
    vec3 sight;     // The direction of the ray from the camera.
    vec3 nearest;   // The ray's closest point to the centre, in radii.
    float miss;     // How far that is from the centre: 1 on the outline.
    float coverage; // How much of the pixel lies inside the outline.
    vec3 normal;    // In world space.
    vec3 point;     // The normal in the ball's own turning space.
    float facing;   // 1 in the middle of the disc, 0 at the outline.
};

vec3 toBallSpace(vec3 direction)
{
    return direction + 2.0 * cross(-vExtra.xyz, cross(-vExtra.xyz, direction) + vExtra.w * direction);
}

Ball findBall()
{
    Ball ball;
    ball.sight = normalize(vPosition - uCameraPosition);
    ball.nearest = vData.xyz - ball.sight * dot(vData.xyz, ball.sight);

    // A ray that points away from the ball comes closest at the camera itself.
    vec3 camera = vData.xyz - (vPosition - uCameraPosition) / vData.w;
    ball.nearest = dot(camera, ball.sight) > 0.0 ? camera : ball.nearest;

    ball.miss = length(ball.nearest);
    ball.coverage = saturate(0.5 + (1.0 - ball.miss) / max(length(vec2(dFdx(ball.miss), dFdy(ball.miss))), 1e-6));
    ball.facing = sqrt(saturate(1.0 - ball.miss * ball.miss));
    ball.normal = normalize(ball.nearest - ball.sight * ball.facing);
    ball.point = toBallSpace(ball.normal);
    return ball;
}
