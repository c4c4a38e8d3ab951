// A star: granules that well up and sink, a darker limb, and a corona that streams outwards.
#include "sphere.glsl"

uniform sampler2D _Noise;
uniform vec3 _Color1;
uniform vec3 _Color2;

vec3 noiseAt(vec2 point)
{
    return textureLod(_Noise, point, 0.0).rgb - 0.5;
}

vec3 noiseOnBall(vec3 point, vec3 sides)
{
    return noiseAt(point.yz) * sides.x + noiseAt(point.zx) * sides.y + noiseAt(point.xy) * sides.z;
}

// Three still fields of noise, mixed in turn, make one that boils in place.
float boiling(vec3 fields, float phase)
{
    return dot(fields, cos(phase + vec3(0.0, 2.094, 4.189))) * 0.82;
}

vec3 surface(Ball ball, float sharp)
{
    vec3 sides = normalize(pow(abs(ball.point), vec3(4.0)));
    vec3 broad = noiseOnBall(ball.point * 0.3 + uTime * 0.002, sides);
    float cells = abs(boiling(noiseOnBall(ball.point * 2.1 + broad * 0.12, sides), uTime * 0.45 + broad.r * 9.0));
    float heat = 0.5 + boiling(broad, uTime * 0.12) * 0.7 + (cells - 0.13) * 1.05 * sharp;
    heat *= 0.3 + 0.85 * ball.facing;

    vec3 color = mix(_Color2 * _Color2 * _Color2 * 0.9, _Color2, smoothstep(0.05, 0.4, heat));
    color = mix(color, _Color1, smoothstep(0.32, 0.7, heat));
    color = mix(color, vec3(1.0), smoothstep(0.6, 1.1, heat));
    return color + _Color1 * pow(1.0 - ball.facing, 4.0) * 0.9;
}

vec3 corona(Ball ball)
{
    float height = max(ball.miss - 1.0, 0.0);
    vec3 outward = ball.nearest / max(ball.miss, 1e-4);
    vec2 around = outward.xy + outward.z * vec2(0.6, -0.8);
    float streamers = boiling(noiseAt(around * 0.3), uTime * 0.15 - height * 0.8);
    float flames = boiling(noiseAt(around * (0.6 + height * 0.5)), uTime * 0.7 - height * 9.0);

    float fringe = exp(-height / max(0.06 + flames * 0.13, 0.015));
    float veil = exp(-height / max(0.36 + streamers * 0.5, 0.08)) * (1.0 - smoothstep(0.5, 1.4, height));
    return _Color1 * fringe * 0.65 + mix(_Color2 * _Color2, _Color1, veil * 0.6) * veil * 0.65;
}

void main()
{
    Ball ball = findBall();
    float sharp = 1.0 - smoothstep(0.012, 0.05, length(fwidth(ball.nearest)));
    vec3 color = vec3(0.0);
    if (ball.coverage < 1.0 && ball.miss < 2.4)
    {
        color = corona(ball);
    }

    if (ball.coverage > 0.0)
    {
        color = mix(color, surface(ball, sharp), ball.coverage);
    }

    fragColor = vec4(color + dither() * step(ball.miss, 2.3), ball.coverage) * vColor.a;
}
