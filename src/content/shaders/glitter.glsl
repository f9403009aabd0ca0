uniform sampler2D _MainTex;
uniform sampler2D _BrushTex;
uniform vec4 _Color;
uniform float _Alpha;
uniform float _Cutoff;
uniform float _TileX;
uniform float _TileY;
uniform vec4 _Canvas;

// The pen gives each stamp its shape; the sparkle picture is laid once over the whole canvas, tiled, so that overlapping stamps
// show the same glitter instead of smearing it along the stroke. The place on the canvas is the stamp's own drawn position, which
// stays right when stamps are drawn together in one batch.
void main()
{
    vec4 pen = texture(_MainTex, vUv);
    vec2 onCanvas = vWorld.xy / max(abs(_Canvas.zw), vec2(1.0));
    vec4 sparkle = texture(_BrushTex, fract(onCanvas * vec2(max(_TileX, 1.0), max(_TileY, 1.0))));
    float alpha = pen.a * sparkle.a;
    if (alpha <= _Cutoff)
        discard;
    fragColor = vec4(sparkle.rgb * _Color.rgb, alpha * _Alpha);
}
