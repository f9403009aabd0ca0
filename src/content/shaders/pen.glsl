uniform sampler2D _MainTex;
uniform vec4 _Color;
uniform float _Alpha;
uniform float _Cutoff;

void main()
{
    vec4 pen = texture(_MainTex, vUv);
    if (pen.a <= _Cutoff)
        discard;
    fragColor = vec4(pen.rgb * _Color.rgb, pen.a * _Alpha);
}
