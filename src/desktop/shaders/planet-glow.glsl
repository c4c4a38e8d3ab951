// The glow round a planet: a thin bright shell in a wide faint one, strongest towards the sun and when lit from behind.
// Inside the planet's solid core the planet's own shader adds it, and the glow's is not drawn there.

uniform vec3 _ToLight;
uniform vec3 _Core; // A circle of whole pixels: its centre and its radius squared. Empty unless the planet is solid.

bool inCore()
{
    vec2 offset = gl_FragCoord.xy - _Core.xy; // Halves of a pixel, so the test comes out alike in both shaders.
    return dot(offset, offset) < _Core.z;
}

// How far out the wide glow reaches, and its light.
vec4 glow(Ball ball, vec3 color, float cratered)
{
    float above = ball.miss - 1.0;
    float shell = exp(-abs(above) * 55.0);
    float thinning = saturate(1.0 - above / 0.3);
    float wide = above > 0.0 ? thinning * thinning * thinning : exp(above * 9.0);
    float sunward = smoothstep(-0.7, 0.7, dot(ball.nearest, _ToLight) / max(ball.miss, 1e-4));
    float behind = saturate(dot(ball.sight, _ToLight));
    float backlit = 1.0 + behind * behind * behind;

    vec3 white = vec3(dot(color, vec3(1.0 / 3.0)));
    vec3 light = color * wide * 1.7 + mix(color, white, 0.5) * shell * 2.4;
    light *= mix(0.16, 1.0, sunward) * mix(1.0, 0.45, ball.coverage) * backlit * mix(1.0, 0.3, cratered);
    return vec4(light, wide);
}
