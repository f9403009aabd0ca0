uniform sampler2D _MainTex;
uniform vec4 _Color;
uniform float _Gloss;

// One soft sun, above and before the left shoulder, suits both the table seen from above and the wall seen from the front.
const vec3 ToSun = normalize(vec3(-0.35, 0.8, -0.5));
const vec3 Shade = vec3(0.56, 0.52, 0.64);

void main()
{
    vec4 surface = texture(_MainTex, vUv) * vColor * _Color;
    vec3 normal = normalize(vNormal);
    float light = smoothstep(-0.35, 0.95, dot(normal, ToSun));
    float highlight = pow(max(dot(normal, normalize(ToSun - uViewDirection)), 0.0), 48.0);
    fragColor = vec4(surface.rgb * mix(Shade, vec3(1.04), light) + highlight * _Gloss, surface.a);
}
