// Put in front of every fragment shader. A uniform named like "_Color" is fed from the material's property of that name.

in vec3 vPosition; // World space, or pixels for a screen-space renderer.
in vec4 vColor;
in vec2 vUv;
in vec4 vData;
in vec4 vExtra;

out vec4 fragColor; // Premultiplied: an alpha of 0 adds light.

uniform vec3 uCameraPosition;
uniform vec2 uResolution; // Of the pass's target, in pixels.
uniform float uTime;
uniform float uUnscaledTime;
uniform float uAdditive;

#define saturate(x) clamp(x, 0.0, 1.0)

// A straight-alpha colour as output, blended the way the material asks.
vec4 blended(vec4 color)
{
    return vec4(color.rgb * color.a, color.a * (1.0 - uAdditive));
}

vec2 screenUv()
{
    return gl_FragCoord.xy / uResolution;
}

// Up to half a step of an 8-bit channel either way. Added to a slow gradient, it hides the bands.
float dither()
{
    return (fract(52.9829189 * fract(dot(gl_FragCoord.xy, vec2(0.06711056, 0.00583715)))) - 0.5) / 255.0;
}
