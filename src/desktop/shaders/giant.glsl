// A banded giant in the distance, lit from the middle of the sky. Lengths are in radii of the giant.
uniform vec4 _Color1; // Its shadows and its darker bands.
uniform vec4 _Color2; // Its light.
uniform vec4 _Light; // The direction to the light (xyz), and the strength of the bands (w).
uniform vec4 _Rings; // Their outer radius, or 0 for none (x), how far they are tipped open (y), and a seed (z).
uniform sampler2D _Storms; // The nebula's thick gas.

// The nebula's gas, drawn out sideways, makes good storms.
float weather(vec2 place)
{
    // The texture has no mipmaps, so an explicit level changes nothing, and it may be read where only some pixels go.
    return textureLod(_Storms, place + _Rings.z, 0.0).r;
}

vec4 giantAt(vec2 p)
{
    float radius = length(p), pixel = fwidth(p.x);
    float disc = saturate((1.0 - radius) / pixel + 0.5);
    float sunward = saturate(0.45 + 0.7 * dot(p, _Light.xy));
    vec3 air = mix(_Color1.rgb, _Color2.rgb + 0.25, sunward) * (0.2 + 0.8 * sunward);
    float halo = saturate((1.14 - radius) / 0.14);
    if (disc <= 0.0) // Only the halo: the storms and the bands would be thrown away.
    {
        return vec4(air * halo * halo * halo * 0.5, 0.0);
    }

    vec3 normal = vec3(p, -sqrt(saturate(1.0 - radius * radius)));

    float latitude = p.y - normal.z * _Rings.y;
    float longitude = p.x / (1.3 - normal.z) + uTime * 0.002;
    float storms = weather(vec2(longitude * 0.13, latitude * 0.6));
    float stripes = sin(latitude * 10.0 + _Rings.z + storms * 3.0) + 0.6 * sin(latitude * 37.0 + storms * 9.0);
    float bands = 0.5 + _Light.w * (0.9 * (storms - 0.4) + 0.2 * stripes);

    float day = saturate(dot(normal, _Light.xyz) * 1.15 + 0.18);
    float edge = 1.0 + normal.z;
    vec3 ground = mix(_Color1.rgb * 1.3, _Color2.rgb * 1.1, saturate(bands + day * 0.5 - 0.15)) + 0.22 * day * day;
    vec3 body = ground * day * (0.7 + 0.45 * bands) + _Color1.rgb * (0.2 + 0.16 * bands) + air * edge * edge * edge * 0.75;

    return vec4(mix(air * halo * halo * halo * 0.5, body + dither(), disc), disc);
}

// Some of the sky lies in front of it, and more at the horizon. The vertex colour is the light of the time of day.
vec4 seenFromAfar(vec4 color)
{
    float clearness = vColor.a * sqrt(vColor.a) * saturate(0.55 + abs(vPosition.y) * 0.005);
    return vec4(color.rgb * vColor.rgb, color.a * 0.92) * clearness;
}
