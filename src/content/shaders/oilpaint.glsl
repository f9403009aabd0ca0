// Lays a sample's stamps onto the paint. Both hold colour already multiplied by coverage; blending multiplies once more, so undo it.
uniform sampler2D _MainTex;

void main()
{
    vec4 stamps = texture(_MainTex, vUv);
    fragColor = stamps.a > 0.0001 ? vec4(stamps.rgb / stamps.a, stamps.a) : vec4(0.0);
}
