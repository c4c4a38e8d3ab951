// The thick gas of the nebula's matter, at the scale at which a sister world reads its storms.
uniform sampler2D _Matter;

void main()
{
    fragColor = vec4(texture(_Matter, vUv).r, 0.0, 0.0, 1.0);
}
