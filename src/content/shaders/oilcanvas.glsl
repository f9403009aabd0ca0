// Shows the oil paint: the mixture's own hue, kept bright, relief from the bristle marks and the thickness map, and a wet sheen
// on the ridges. The paint texture holds colour multiplied by coverage.
uniform sampler2D _MainTex;
uniform sampler2D _HeightTex;
uniform sampler2D _MaskTex;

// Where the film is whole its coverage no longer varies, so the hairs of each stamp, which leave their mark in the mixture's
// brightness, carry the relief there.
float thickness(vec2 uv)
{
    vec4 paint = texture(_MainTex, uv);
    float luma = paint.a > 0.004 ? dot(paint.rgb / paint.a, vec3(0.3, 0.55, 0.15)) : 0.0;
    return 0.6 * paint.a + 0.5 * luma + 0.2 * texture(_HeightTex, uv).a;
}

// Mixing averages colours, which greys two far-apart hues; lifting middling saturation and value keeps a mixture clean, and
// leaves near-whites and pure pigments as they are.
vec3 keepBright(vec3 c)
{
    float top = max(c.r, max(c.g, c.b));
    float low = min(c.r, min(c.g, c.b));
    if (top <= 0.0001)
        return c;
    float saturation = (top - low) / top;
    float lifted = mix(saturation, pow(saturation, 0.6), smoothstep(0.12, 0.35, saturation));
    vec3 chroma = top - low > 0.0001 ? (c - low) / (top - low) : vec3(1.0);
    float value = mix(top, 1.0, 0.2);
    return value * (1.0 - lifted + lifted * chroma);
}

void main()
{
    vec4 paint = texture(_MainTex, vUv);
    float mask = texture(_MaskTex, vUv).a;
    if (paint.a <= 0.004 || mask <= 0.004)
        discard;
    vec3 hue = keepBright(paint.rgb / paint.a);

    vec2 step = 1.5 / vec2(textureSize(_MainTex, 0));
    float dx = thickness(vUv + vec2(step.x, 0.0)) - thickness(vUv - vec2(step.x, 0.0));
    float dy = thickness(vUv + vec2(0.0, step.y)) - thickness(vUv - vec2(0.0, step.y));
    vec3 normal = normalize(vec3(-dx * 4.0, -dy * 4.0, 1.0));
    vec3 light = normalize(vec3(-0.45, 0.55, 0.7));
    float shade = 0.86 + 0.22 * dot(normal, light);
    float wet = smoothstep(0.25, 0.9, paint.a);
    float sheen = pow(max(dot(normal, normalize(light + vec3(0.0, 0.0, 1.0))), 0.0), 20.0) * 0.55 * wet;

    vec3 colour = min(hue * shade + vec3(sheen), vec3(1.0));
    fragColor = vec4(colour, clamp(paint.a * 1.6, 0.0, 1.0) * mask);
}
