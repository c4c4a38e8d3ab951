// Every material's vertex shader. Positions are taken relative to the camera, which keeps them precise far from the origin.
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec4 aColor;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aData;
layout(location = 4) in vec4 aExtra;

uniform mat4 uProjection;
uniform vec3 uOrigin;

out vec3 vPosition;
out vec4 vColor;
out vec2 vUv;
out vec4 vData;
out vec4 vExtra;

void main()
{
    vPosition = aPosition;
    vColor = aColor;
    vUv = aUv;
    vData = aData;
    vExtra = aExtra;
    gl_Position = uProjection * vec4(aPosition - uOrigin, 1.0);
}
