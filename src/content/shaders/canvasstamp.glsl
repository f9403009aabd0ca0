// One brush stamp on a pen canvas: the brush gives the shape, the material the colour.
uniform sampler2D _MainTex;
uniform vec4 _Color;

void main()
{
    float shape = texture(_MainTex, vUv).a;
    fragColor = vec4(_Color.rgb, _Color.a * shape);
}
