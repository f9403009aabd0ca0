// A stamp of oil paint. Corner colours are mixtures whose coverage fades towards transparent black; hue and coverage are taken
// apart here, so a thinning mixture lays down a thinner film of the same bright hue rather than a darker one.
uniform sampler2D _MainTex;
uniform float _PigmentAlpha;

void main()
{
    vec4 pen = texture(_MainTex, vUv);
    // Mixtures never carry more than the pigment's own alpha; anything above it is a plain colour, as in a copied picture.
    float weight = vColor.a > _PigmentAlpha + 0.01 ? vColor.a : vColor.a / _PigmentAlpha;
    vec3 hue = weight > 0.0001 ? clamp(vColor.rgb / weight, 0.0, 1.0) : vec3(0.0);
    fragColor = vec4(hue * pen.rgb, clamp(weight, 0.0, 1.0) * pen.a);
}
