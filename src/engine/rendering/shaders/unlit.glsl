uniform sampler2D _MainTex;
uniform vec4 _Color;

void main()
{
    fragColor = texture(_MainTex, vUv) * vColor * _Color;
}
