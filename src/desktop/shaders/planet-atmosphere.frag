// The glow round a planet: a thin bright shell in a wide faint one, strongest towards the sun and when lit from behind.
#include "sphere.glsl"

uniform vec3 _Color;
uniform vec3 _ToLight;
uniform float _Cratered;

void main()
{
    Ball ball = findBall();
    float above = ball.miss - 1.0;
    float shell = exp(-abs(above) * 55.0);
    float thinning = saturate(1.0 - above / 0.3);
    float wide = above > 0.0 ? thinning * thinning * thinning : exp(above * 9.0);
    float sunward = smoothstep(-0.7, 0.7, dot(ball.nearest, _ToLight) / max(ball.miss, 1e-4));
    float behind = saturate(dot(ball.sight, _ToLight));
    float backlit = 1.0 + behind * behind * behind;

    vec3 white = vec3(dot(_Color, vec3(1.0 / 3.0)));
    vec3 light = _Color * wide * 1.7 + mix(_Color, white, 0.5) * shell * 2.4;
    light *= mix(0.16, 1.0, sunward) * mix(1.0, 0.45, ball.coverage) * backlit * mix(1.0, 0.3, _Cratered);
    fragColor = vec4((light * vColor.rgb + dither() * step(0.001, wide)) * vColor.a, 0.0);
}
