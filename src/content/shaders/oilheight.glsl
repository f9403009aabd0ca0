// Thickness of the paint at a sixteenth of the canvas: every stamp builds it up where its coverage is.
uniform sampler2D _MainTex;
uniform float _PigmentAlpha;

void main()
{
    float coverage = clamp(vColor.a / _PigmentAlpha, 0.0, 1.0);
    fragColor = vec4(1.0, 1.0, 1.0, 0.6 * coverage * texture(_MainTex, vUv).a);
}
