// A pen canvas as it looks: the target picture shows through the base picture wherever the strokes lie, and everywhere once
// the canvas blends to its target.
uniform sampler2D _MainTex;
uniform sampler2D _TargetTex;
uniform sampler2D _DrawTex;
uniform float _BeginDraw;
uniform float _IsBlendToTarget;

void main()
{
    vec4 picture = texture(_MainTex, vUv);
    float strokes = _BeginDraw > 0.5 ? texture(_DrawTex, vUv).a : 0.0;
    float shown = _IsBlendToTarget > 0.5 ? 1.0 : strokes;
    fragColor = mix(picture, texture(_TargetTex, vUv), shown);
}
