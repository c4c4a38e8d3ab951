// The cone of light under a ship, and the ring in which it meets the lane. The apex is at local y = 0, the base at -1.
// The vertex colour is the ship's.

void main()
{
    float radius = length(vExtra.xz);
    float pixel = max(fwidth(radius), 1e-4);
    vec3 toCamera = uCameraPosition - vPosition;

    // Light in a haze: brightest through the middle, where the view passes through the most of it.
    float drop = saturate(-vExtra.y);
    float facing = abs(dot(vExtra.xz / max(radius, 1e-4), normalize(toCamera.xz)));
    float haze = facing * facing * (0.035 + 0.2 * (1.0 - drop) * (1.0 - drop));

    float ring = saturate(1.0 - abs(radius - 0.88) / (0.03 + pixel));
    float pool = (0.05 + 0.2 * radius * radius) * saturate((1.0 - radius) / 0.14);

    float onBase = step(vExtra.y, -0.9995);
    float light = mix(haze, pool + 0.75 * ring, onBase) * saturate(length(toCamera.xz) - 1.0);
    vec3 color = mix(vColor.rgb, vec3(1.0), 0.1 + 0.35 * ring * onBase);
    fragColor = vec4(color * light * vColor.a + dither() * step(0.004, light), 0.0);
}
