// Shows the source where paint lies. Streaks and sheen keep to the thin edge, so full paint equals the finished picture.
uniform sampler2D _SourceTex;
uniform sampler2D _RenderTex;
uniform vec4 _Color;
uniform float _Alpha;

void main()
{
    vec4 source = texture(_SourceTex, vUv);
    float paint = texture(_RenderTex, vUv).a;
    float bristles = 0.5 + 0.5 * sin(vUv.y * 620.0 + 3.0 * sin(vUv.y * 173.0 + vUv.x * 21.0));
    float wet = 4.0 * paint * (1.0 - paint);
    float coverage = smoothstep(0.0, 0.5, paint - 0.4 * bristles * wet);
    fragColor = vec4(mix(source.rgb * _Color.rgb, vec3(1.0), 0.3 * wet * bristles), source.a * coverage * _Alpha);
}
