uniform vec4 _Color;

void main()
{
    fragColor = blended(_Color * vColor);
}
